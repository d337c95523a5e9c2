namespace Quovanel.Playtest;

/// <summary>Something other than a level that the bench verb measures. Every class that implements it is run.</summary>
public interface IBenchmark
{
    /// <returns>Lines for the report.</returns>
    IEnumerable<string> Measure();
}
