namespace Morlo;

public static class ListExtension
{
    /// <summary>Removes an element by putting the last one in its place.</summary>
    public static void RemoveBySwap<T>(this List<T> list, int index)
    {
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    public static void Shuffle<T>(this IList<T> list) => Dice.Shuffle(list);
}
