/*
 * Starts the race once the game begins, then checks each frame whether a runner has reached the
 * finish. If another animal wins, the move counts as wrong, everyone returns to the start and the
 * race is run again. If the dog wins, the loop ends and m_dogIsWin turns true, which
 * GameLevel_HelpDogWin polls.
 */
namespace Morlo.NoggleNS.HelpDogWinNS;

/// <summary>Runs the race again and again until the dog wins it.</summary>
public sealed class HelpDogWin_Controller : Component
{
    const float k_roadMargin = 0.8f, k_restartPause = 0.8f;

    /// <summary>The earlier one wins a dead heat.</summary>
    public required List<HelpDogWin_Animal> m_animals;
    public required Node m_roadRectTransform, m_roadBoundsRectTransform, m_targetWinTransform;

    public bool m_dogIsWin { get; private set; }

    protected override void OnStart() => NoggleGameLevel.Instance.m_onGameStartEvent += OnGameStart;

    void OnGameStart() => Run(LogicCoroutine());

    IEnumerable<Wait> LogicCoroutine()
    {
        yield return Wait.Frame;
        KeepDragsOnRoad();
        m_animals.ForEach(static animal => animal.StartRun());
        while (true)
        {
            HelpDogWin_Animal? winner;
            while ((winner = GetWinAnimal()) == null)
                yield return Wait.Frame;

            m_animals.ForEach(static animal => animal.StopRun());
            // The dog is known by the tag that the scene gives it, so the tag and this text must
            // change together.
            if (winner.HasTag("Dog"))
                break;
            yield return Wait.For(RestartCoroutine());
        }

        m_dogIsWin = true;
    }

    IEnumerable<Wait> RestartCoroutine()
    {
        var level = NoggleGameLevel.Instance;
        NoggleGameLevel.Wrong();
        level.EnablePlayerInputInLevel(false);
        yield return Wait.Seconds(k_restartPause);
        // Each animal must be back at the start before the finish is checked again, or the last
        // winner would still be past it and win at once.
        foreach (var animal in m_animals)
        {
            animal.ResetToDefaultTransform();
            animal.DisableInput();
        }

        yield return Wait.Frame;
        foreach (var animal in m_animals)
        {
            animal.EnableInput();
            animal.StartRun();
        }

        level.EnablePlayerInputInLevel(true);
        yield return Wait.Frame;
    }

    void KeepDragsOnRoad()
    {
        var road = m_roadRectTransform.Bounds;
        // Adding the mirror image of the right edge makes the area reach at least as far to the
        // left of x = 0 as to the right.
        road = road.Including(new Vector2(-road.Max.X, road.Max.Y));
        // The centre stays put, so the margin is split between top and bottom: a road 6.8 high
        // leaves 6.0 for dragging, 0.4 less at either side.
        m_roadBoundsRectTransform.Sized(road.Width, road.Height - k_roadMargin).Position = road.Center;
        m_animals.ForEach(animal => animal.m_input?.m_viewBoundsRectTransform = m_roadBoundsRectTransform);
    }

    /// <summary>
    /// The right edge counts, not the centre, so a long runner has no handicap. A runner in the
    /// player's hand is checked like the others, so carrying the dog over the line wins.
    /// </summary>
    HelpDogWin_Animal? GetWinAnimal()
    {
        foreach (var animal in m_animals)
            if (animal.GetWorldBounds().Max.X >= m_targetWinTransform.Position.X)
                return animal;
        return null;
    }
}
