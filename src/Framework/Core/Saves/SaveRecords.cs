/*
 * Defines three save records: bonus level progress, booster stacks and a pending reminder. Each
 * outer class gives its record a key and passes its nested SaveData to SavePropertyData as the
 * type to keep. The private fields are what System.Text.Json stores, while callers use the methods
 * and properties around them. Writes hand the backing field by ref to a shared helper, so a
 * collection can stay null until it is needed.
 */
using System.Text.Json.Serialization;

namespace Carpool.Framework;

public class BonusLevelsSaveData : SavePropertyData<BonusLevelsSaveData.SaveData>
{
    public override string key => "BonusLevels";

    public class SaveData : SaveData<SaveData>
    {
        /// <summary>
        /// JsonInclude is required here because System.Text.Json skips private fields without it.
        /// </summary>
        [JsonInclude]
        private List<int>? _promptedIndexes;

        [JsonInclude]
        private List<int>? _passedIndexes;

        public bool IsPrompted(int index) => Holds(_promptedIndexes, index);

        public void SetPrompted(int index) => AddIfMissing(ref _promptedIndexes, index);

        public bool IsPassed(int index) => Holds(_passedIndexes, index);

        public void SetPassed(int index) => AddIfMissing(ref _passedIndexes, index);
    }
}

public class BoostersSaveData : SavePropertyData<BoostersSaveData.SaveData>
{
    public override string key => "BoostersSaveData";

    public class SaveData : SaveData<SaveData>
    {
        [JsonInclude]
        private Dictionary<string, int>? _boostersAmount;

        /// <summary>
        /// Looks only for the key, so a stored amount of 0 or below still counts as present,
        /// although GetAmount returns 0 for it.
        /// </summary>
        public bool Has(string boosterId) => _boostersAmount?.ContainsKey(boosterId) ?? false;

        // Only an edited save holds a negative stack.
        public int GetAmount(string boosterId) => Math.Max(_boostersAmount?.GetValueOrDefault(boosterId) ?? 0, 0);

        public void SetAmount(string boosterId, int value) => SetEntry(ref _boostersAmount, boosterId, value);
    }
}

/// <summary>The pending reminder.</summary>
public class TangoPushNotificationSaveData : SavePropertyData<TangoPushNotificationSaveData.SaveData>
{
    public override string key => "TangoPushNotification";

    public class SaveData : SaveData<SaveData>
    {
        [JsonInclude]
        private DateTime _scheduled;

        [JsonInclude]
        private int _scheduleCount = 1;

        [JsonIgnore]
        public DateTime scheduled
        {
            get => _scheduled;
            set => Set(ref _scheduled, value);
        }

        // Only an edited save counts below 1, which would schedule the reminder in the past.
        [JsonIgnore]
        public int scheduleCount
        {
            // Clamps on reading only: the setter passes its value on unchanged, so a stored 0
            // reads as 1 and a stored 3 as 3.
            get => Math.Max(_scheduleCount, 1);
            set => Set(ref _scheduleCount, value);
        }
    }
}
