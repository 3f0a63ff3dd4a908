namespace Carpool.Game;

/// <summary>A bot's input script: for each axis, the steering input from given moments on.</summary>
public class BotMoveSequences : Asset
{
    public List<Part> x = [];
    public List<Part> y = [];

    /// <exception cref="ContentException">A key is missing or unknown, or the steps are out of order.</exception>
    public static BotMoveSequences Read(DataNode script)
    {
        script.AllowOnly("x", "y");
        return new BotMoveSequences { x = ReadAxis(script["x"]), y = ReadAxis(script["y"]) };
    }

    private static List<Part> ReadAxis(DataNode steps)
    {
        List<Part> parts = [];
        foreach (var step in steps.Items)
        {
            step.AllowOnly("ts", "d");
            var part = new Part(step["ts"].As<float>(), step["d"].As<float>());
            step.Require(parts.Count == 0 || part.ts >= parts[^1].ts, "ts", "a moment no earlier than the one before");
            parts.Add(part);
        }

        return parts;
    }

    /// <param name="ts">Seconds of bot time.</param>
    /// <param name="d">The input from then on.</param>
    public readonly record struct Part(float ts, float d);
}
