namespace Carpool.Playtest;

/// <summary>A straight level for one test or picture. Its lists are written as in a level file, without the brackets.</summary>
/// <param name="length">By default so long that nobody reaches the finish by accident.</param>
/// <param name="crowd">Made up by a gate across the road at <see cref="CrowdGateDistance"/>.</param>
public sealed class TinyLevel(
    string items = "",
    string track = "",
    int length = 600,
    int crowd = 1,
    string? maxVehicle = null,
    string bots = "",
    bool bonus = false,
    string name = "Tiny Level"
)
{
    public const int CrowdGateDistance = 10;

    public static TinyLevel Empty { get; } = new();

    /// <summary>The text of its level file.</summary>
    public string Json =>
        $$"""
            {
              "name": "{{name}}", "length": {{length}}, "bonus": {{(bonus ? "true" : "false")}}, {{VehicleLimit}}
              "bots": [{{bots}}], "track": [{{track}}], "items": [{{CrowdGate}}{{items}}]
            }
            """;

    private string VehicleLimit => maxVehicle == null ? "" : $""" "maxVehicle": "{maxVehicle}", """;

    private string CrowdGate => crowd > 1 ? $$"""{ "at": {{CrowdGateDistance}}, "gates": ["+{{crowd - 1}}"] }, """ : "";

    public SceneObject Build() => LevelFile.Parse(Json);
}
