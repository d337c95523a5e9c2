namespace Quovanel.Engine;

/// <summary>A component that a finger can land on.</summary>
public interface ITouchable
{
    bool Catches(Vector2 world);
}
