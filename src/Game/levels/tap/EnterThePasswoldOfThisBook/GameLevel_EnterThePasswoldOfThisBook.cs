namespace Morlo.NoggleNS;

/// <summary>The password is what the mouse really ate, read from the diary's last day to its first.</summary>
public sealed class GameLevel_EnterThePasswoldOfThisBook : KeypadLevel
{
    protected override int Answer => 6140;
}
