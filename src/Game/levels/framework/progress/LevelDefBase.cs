namespace Morlo.LevelNS;

/// <summary>The definition of one level.</summary>
public abstract class LevelDefBase
{
    public GameLevelType.Type levelType;

    public virtual bool IsLevelValid() => true;
}
