/*
 * Holds the data for the testers' tools: the main switch, the templates they are built from, the
 * tap patterns and the panel's measurements. The service, the panel and the console mediator read
 * it through the shared def instance. The two Check methods validate the data: the outer one asks
 * for templates when the tools are enabled, and the inner one tests the form of the patterns
 * whatever the switch says.
 */
namespace Carpool.Modules;

public class CheatAndDebugSettings : Settings<CheatAndDebugSettings>, IChecksData
{
    public bool enable;
    public SceneObject consoleTemplate = null!;
    public DoubleButtons runAreaTemplate = null!;
    public SceneObject fpsMeterTemplate = null!;
    public Color customCommandsDescriptionColor = Color.White;
    public bool availableOnlyOnListedDevices = true;
    public List<DeviceInfo> deviceInfos = [];
    public CheatPanel cheatPanel = new();

    /// <summary>
    /// The comparison is exact, so upper and lower case matter; an empty list matches no id.
    /// </summary>
    public bool HasDeviceId(string id) => deviceInfos.Exists(device => device.id == id);

    void IChecksData.Check(DataNode node)
    {
        // With the tools off nothing is instantiated from the templates, so they may be left out.
        if (!enable)
            return;
        const string Expected = "a template, as the tools are switched on";
        node.Require(consoleTemplate != null, nameof(consoleTemplate), Expected);
        node.Require(runAreaTemplate != null, nameof(runAreaTemplate), Expected);
        node.Require(fpsMeterTemplate != null, nameof(fpsMeterTemplate), Expected);
        // Tested here and not in the panel's own Check, because only this class knows whether the
        // tools are enabled.
        node.Require(cheatPanel.canvasTemplate != null, nameof(cheatPanel), "a canvasTemplate");
    }

    public class DeviceInfo
    {
        public string name = "";
        public string id = "";
    }

    /// <summary>Patterns are button numbers, 1 left and 2 right, between commas. Sizes are in the panel's units.</summary>
    public class CheatPanel : IChecksData
    {
        public string easyPattern = "";
        public string hardPattern = "";
        public float multScale = 1.5f;
        public float designWidth = 540;
        public float marginTop = 50;
        public float marginBottom = 60;
        public float marginLeft = 10;
        public float marginRight = 10;
        public float paddingTop = 25;
        public float paddingBottom = 5;
        public float paddingLeft = 5;
        public float paddingRight = 5;
        public float scrollbarSize = 25;
        public SceneObject canvasTemplate = null!;

        void IChecksData.Check(DataNode node)
        {
            const string Expected = "the numbers 1 and 2, separated by commas";
            node.Require(IsPattern(easyPattern), nameof(easyPattern), Expected);
            node.Require(IsPattern(hardPattern), nameof(hardPattern), Expected);
        }

        /// <summary>
        /// Each piece must be a single 1 or 2, with spaces around it allowed, as int.Parse accepts
        /// them later. "1, 2" is valid, while "12" and "1,,2" are not.
        /// </summary>
        private static bool IsPattern(string text) => text.Split(',').All(tap => tap.Trim() is "1" or "2");
    }
}
