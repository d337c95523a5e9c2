namespace Morlo;

/// <summary>Shows the game's version in the label on its node.</summary>
public sealed class UIVersion : Component
{
    protected override void OnStart() => Node.Get<Label>()!.TextSource =
        static () => Localization.Get("Widget_Version") + GameConfig.Version;
}
