using System.Text.Json.Serialization;

namespace Carpool.Framework;

public class UpgradePropertySaveProperty(string key) : SavePropertyData<UpgradePropertySaveProperty.SaveData>
{
    private readonly string _key = key;

    public override string key => _key;

    public class SaveData : SaveData<SaveData>
    {
        [JsonInclude]
        private int _level = 1;

        [JsonInclude]
        private int _milestone;

        // Only an edited save holds less than these: the curves start at level 1 and give nothing sensible below it.
        [JsonIgnore]
        public int level
        {
            get => Math.Max(_level, 1);
            set => Set(ref _level, value);
        }

        [JsonIgnore]
        public int milestone
        {
            get => Math.Max(_milestone, 0);
            set => Set(ref _milestone, value);
        }

        /// <summary>One write for both, so that a crash cannot clear the milestones without raising the level.</summary>
        public void StartLevel(int newLevel)
        {
            _milestone = 0;
            level = newLevel;
        }
    }
}
