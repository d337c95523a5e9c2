namespace Quovanel.Engine;

/// <summary>The steps by which a <see cref="SafeFile"/> is written, in order.</summary>
public enum WriteStep
{
    CreateFolder,
    OpenTemporary,
    FillTemporary,
    Rename,
}
