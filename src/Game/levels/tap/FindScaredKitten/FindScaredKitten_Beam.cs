namespace Morlo.NoggleNS.FindScaredKittenNS;

/// <summary>Cuts a hole in the darkness for as long as the beam shows.</summary>
public sealed class FindScaredKitten_Beam(Mask hole) : Component
{
    protected override void OnEnable() => hole.Enabled = true;

    protected override void OnDisable() => hole.Enabled = false;
}
