namespace Quovanel.Engine;

public interface IScrollHandler
{
    /// <param name="notches">Positive is towards the top of the content.</param>
    void OnScroll(float notches);
}
