/*
 * Wraps a scene's name in its own type, which converts implicitly to and from string.
 */
namespace Morlo.NoggleNS;

public readonly record struct NoggleSceneName(string name)
{
    public static implicit operator NoggleSceneName(string name) => new(name);

    public static implicit operator string(NoggleSceneName sceneName) => sceneName.name;
}
