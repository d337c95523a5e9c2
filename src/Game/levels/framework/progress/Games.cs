namespace Morlo;

public static class Games
{
    public enum Name
    {
        Quovanel,
        Tirramux,
        Pellinor,
    }
}
