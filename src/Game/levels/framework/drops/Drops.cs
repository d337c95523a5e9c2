namespace Morlo.NoggleNS;

/// <summary>Judging an item that has been let go. A level or any of its companions runs these routines.</summary>
public static class Drops
{
    public const float k_snapSeconds = 0.25f;

    extension(NQ_LevelItem item)
    {
        /// <summary>Holds the item still for a frame and asks whether it fits. After a hit its input stays off.</summary>
        /// <param name="miss">None sends the item home with the wrong mark.</param>
        public IEnumerable<Wait> TryDrop(Func<bool> fits, Func<IEnumerable<Wait>> hit, Action<NQ_LevelItem>? miss = null)
        {
            yield return item.Settle();
            if (!fits())
            {
                (miss ?? GoHomeWrong)(item);
                yield break;
            }

            foreach (var step in hit())
                yield return step;
        }

        /// <summary>The same, for a hit that takes no time.</summary>
        public IEnumerable<Wait> TryDrop(Func<bool> fits, Action hit, Action<NQ_LevelItem>? miss = null) =>
            item.TryDrop(fits, () =>
            {
                hit();
                return [];
            }, miss);

        /// <summary>Input off and a frame's wait: the start of a judgement with more than two outcomes.</summary>
        public Wait Settle()
        {
            item.DisableInput();
            return Wait.Frame;
        }

        /// <summary>Puts an item that was used up back at its home, ready for another try.</summary>
        public void BringBack()
        {
            if (item.Node.IsActive)
                return;
            item.ResetToDefaultTransform();
            item.Show();
            item.EnableInput();
        }

        /// <summary>Fixes the item for good, and slides its pivot onto a point.</summary>
        public Tween SnapTo(IPlaced point, Vector2 offset = default)
        {
            item.DisableInput();
            Sounds.Pop.Play();
            return item.MoveTo(point.Node.Position + offset, k_snapSeconds);
        }
    }

    public static void GoHomeWrong(NQ_LevelItem item) => NoggleGameLevel.Instance.MoveBack(item);

    public static void GoHomeQuietly(NQ_LevelItem item) => NoggleGameLevel.Instance.MoveBack(item, showWrong: false);

    public static void StayPut(NQ_LevelItem item) => item.EnableInput();
}
