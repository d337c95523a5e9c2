/*
 * Gathers the matches below its node at the start; on a right answer it blows out two of them and
 * lets the others burn away.
 */
using Morlo.NoggleNS.CountMatchNS;

namespace Morlo.NoggleNS;

/// <summary>Only the two matches that are blown out are left: the others burn away.</summary>
public sealed class GameLevel_CountMatch : FieldLevel
{
    readonly List<CountMatch_Match> m_matches = [];

    protected override int Answer => 2;

    protected override void OnStart()
    {
        base.OnStart();
        m_matches.AddRange(Node.GetAllBelow<CountMatch_Match>());
    }

    protected override IEnumerable<Wait> WinCoroutine()
    {
        // Shuffling first makes Take and Skip a random split: of seven matches, two go out and
        // five burn down.
        m_matches.Shuffle();
        foreach (var match in m_matches.Take(Answer))
            match.ShowExtinguishState();
        foreach (var match in m_matches.Skip(Answer))
            match.ShowBurn();
        yield return Wait.Seconds(0.5f);
        yield return Win();
    }
}
