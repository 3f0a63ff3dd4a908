namespace Carpool.Framework;

public class SlideControlSettings : Settings<SlideControlSettings>
{
    public List<Settings> settings = [];

    public Settings? GetById(string? id) => settings.Find(entry => entry.id == id);

    /// <summary>One named tuning.</summary>
    public class Settings
    {
        public string? id;

        /// <summary>The range of the finger's travel in one step, where the whole screen is 1.</summary>
        public Vector2 sensitivityDeltaInput = new(0, 1);

        /// <summary>The gain at the two ends of that range.</summary>
        public Vector2 sensitivityDeltaOutput = new(1, 10);

        public bool clampOffset = true;
        public Vector2 offsetMinMax = new(-4, 4);
    }
}
