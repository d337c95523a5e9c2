/*
 * Two coroutines share m_countDownTime: one lowers it and shows it on the bar, the other deals,
 * waits for PairCoroutine to end and deals again unless the board is cleared. Taps only change
 * m_selectedAnimals, which PairCoroutine judges once it holds two. m_isCompleted ends both
 * coroutines and is what the level polls.
 */
namespace Morlo.NoggleNS.MatchAnimalNS;

/// <summary>Pairs leave the board. A wrong pair, or the end of the time, deals everybody again.</summary>
public sealed class MatchAnimal_Controller : Component
{
    const float k_dealSeconds = 20;

    public required List<MatchAnimal_Animal> m_animals;
    public required MatchAnimal_Face m_face;
    public required MatchAnimal_ProgressBar m_progressBar;

    readonly List<MatchAnimal_Animal> m_selectedAnimals = [];
    float m_countDownTime;

    public bool m_isCompleted { get; private set; }

    public void OnAnimalClick(MatchAnimal_Animal animal)
    {
        // While a pair is being judged nothing can be added or taken back.
        if (m_selectedAnimals.Count == 2)
            return;
        animal.SetSelected(!animal.m_isSelected);
        // Remove fails for an animal that was not picked, which is then added; list and flag stay
        // in step.
        if (!m_selectedAnimals.Remove(animal))
            m_selectedAnimals.Add(animal);
    }

    protected override void OnStart()
    {
        NoggleGameLevel.Instance.m_onGameStartEvent += () => Run(LogicCoroutine());
        Run(CountDownCoroutine());
    }

    protected override void OnFrame() => m_animals.ForEach(static animal => animal.Tick());

    IEnumerable<Wait> CountDownCoroutine()
    {
        // Keeps counting between deals as well; Deal puts the time back to 20.
        for (; !m_isCompleted; m_countDownTime -= Clock.Delta)
        {
            m_progressBar.SetValue(m_countDownTime / k_dealSeconds);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> LogicCoroutine()
    {
        while (true)
        {
            yield return Wait.Frame;
            Deal();
            yield return Wait.For(PairCoroutine());
            if (m_isCompleted)
                yield break;
            NoggleGameLevel.Wrong();
            yield return Wait.Seconds(0.8f);
        }
    }

    /// <summary>Ends with the last pair, a wrong pair or the time. A pair picked in the last frame still counts.</summary>
    IEnumerable<Wait> PairCoroutine()
    {
        while (!m_isCompleted && (m_countDownTime > 0 || m_selectedAnimals.Count == 2))
        {
            if (m_selectedAnimals is not [var first, var second])
            {
                yield return Wait.Frame;
                continue;
            }

            yield return Wait.Seconds(0.3f);
            // Leaving with m_isCompleted still false is how a failure is told to LogicCoroutine.
            // The two stay selected, which blocks further taps until Deal clears them.
            if (first.m_faceDef!.type != second.m_faceDef!.type)
                yield break;
            m_selectedAnimals.ForEach(static animal => animal.Hidden().SetSelected(false));
            m_selectedAnimals.Clear();
            // Matched animals are hidden, so the board is done when none is active.
            m_isCompleted = !m_animals.Exists(static animal => animal.Node.IsActive);
        }
    }

    void Deal()
    {
        // Both lists must be shuffled before UpdateFace reads them by index.
        m_face.m_faceDefs.Shuffle();
        m_face.m_expressionSprites.Shuffle();
        foreach (var (i, animal) in m_animals.Index())
        {
            // Pairs already found come back too, so each deal starts from the full board.
            animal.Show();
            animal.UpdateFace(i);
            animal.SetSelected(false);
        }

        m_selectedAnimals.Clear();
        m_progressBar.SetValue(1);
        m_countDownTime = k_dealSeconds;
    }
}
