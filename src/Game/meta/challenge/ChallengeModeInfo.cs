using Morlo.UINS;

namespace Morlo.ChallengeNS;

public sealed class ChallengeModeInfo : Component
{
    public required Button m_button;

    /// <summary>The set's position in the list of challenges, not its group number.</summary>
    public int m_groupIndex;

    protected override void OnStart() => m_button.Clicked += () => Node.GetAbove<ChallengePanel>()!.OnChallengeModeClick(this);
}
