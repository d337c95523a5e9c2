using System.Globalization;

namespace Morlo;

/// <summary>Moments in a store: the decimal text of the UTC ticks, with the top bit set to mark a local time.</summary>
public static class StoredDate
{
    extension(DataSave2 store)
    {
        /// <returns>The moment in local time; null when it is absent, not a number or outside the calendar.</returns>
        public DateTime? GetDate(string key)
        {
            if (!long.TryParse(store.GetValue(key, ""), CultureInfo.InvariantCulture, out var binary))
                return null;
            var ticks = binary & long.MaxValue >> 1;
            return ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks, DateTimeKind.Utc).ToLocalTime() : null;
        }

        public void SetDate(string key, DateTime localTime) =>
            store.SetValue(key, (localTime.ToUniversalTime().Ticks | long.MinValue).ToString(CultureInfo.InvariantCulture));
    }
}
