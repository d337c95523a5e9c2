/*
 * Reads and writes an item's count in the player save under its m_name; an item without an entry
 * counts as 0.
 */
namespace Morlo;

public static class GameItemExtensions
{
    extension(GameItem item)
    {
        public int GetCount() => GameResourceHelper.GetPlayerDataSave().GetValue(item.m_name, 0);

        public void SetCount(int value) => GameResourceHelper.GetPlayerDataSave().SetValue(item.m_name, value);

        /// <summary>A negative amount spends. Nothing is clamped: check the count first.</summary>
        public void AddCount(int amount) => item.SetCount(item.GetCount() + amount);

        public void AddCountAndNotify(int amount)
        {
            // Stored before the event, because handlers read the count back through GetCount.
            item.AddCount(amount);
            item.TriggerValueChangedEvent();
        }
    }
}
