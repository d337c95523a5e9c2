/*
 * Plays rounds until the smirk on the game-over card is clicked with all seven in the grid found.
 * Faces report clicks to OnFaceClick, which counts a smirk at once or leaves a flag for the
 * coroutine to show the mistake. A restart click on the card begins another round.
 */
namespace Morlo.NoggleNS.FindSarcasticFaceNS;

/// <summary>Rounds against the clock. It sits above the faces.</summary>
public sealed class FindSarcasticFace_Controller : Component
{
    public const int k_smirksInGrid = 7;

    public required List<FindSarcasticFace_Face> m_faces;
    public required UICountDown m_countDown;
    public required FindSarcasticFace_GameOver m_gameOver;

    bool m_hasWrongFaceClick;

    public event Action<int>? m_onFoundChangedEvent;

    public int m_faceFound
    {
        get;
        private set
        {
            // Raised even when the value stays the same, so the zero set by StartRound refreshes
            // the tally too.
            field = value;
            m_onFoundChangedEvent?.Invoke(value);
        }
    }

    public bool m_allFound { get; private set; }

    public void OnFaceClick(FindSarcasticFace_Face face)
    {
        if (m_hasWrongFaceClick || m_gameOver.Node.IsActive || !face.m_isShow)
            return;
        m_hasWrongFaceClick = !face.m_sarcasticFace;
        if (m_hasWrongFaceClick)
            return;
        m_faceFound++;
        face.SetState(false);
        Sounds.Pop.Play();
    }

    protected override void OnStart() => NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(LogicCoroutine());

    IEnumerable<Wait> LogicCoroutine()
    {
        do
        {
            StartRound();
            // Finding all seven does not end the round early, as the last smirk only appears with
            // the card.
            while (!m_countDown.IsTimeOut())
            {
                if (m_hasWrongFaceClick)
                {
                    // Lowered before the pause, because OnFaceClick refuses every click while it
                    // is up.
                    m_hasWrongFaceClick = false;
                    NQ_PopupSystem.Instance.ShowWrongAtCenter(1);
                    yield return Wait.Seconds(0.8f);
                }

                yield return Wait.Frame;
            }

            m_gameOver.Show();
            yield return Wait.Until(() =>
                m_gameOver.m_isRestartClick || m_gameOver.m_isSarcasticFaceClick && m_faceFound == k_smirksInGrid);
        }
        while (m_gameOver.m_isRestartClick);

        m_allFound = true;
    }

    void StartRound()
    {
        m_faces.Shuffle();
        foreach (var face in m_faces)
        {
            // Each face goes to the front in turn, so the grid shows the shuffled list backwards:
            // A, B, C ends as C, B, A.
            face.Node.SiblingIndex = 0;
            face.SetState(true);
        }

        (m_faceFound, m_hasWrongFaceClick) = (0, false);
        m_gameOver.Hide();
        m_countDown.StartCountDown();
    }
}
