/*
 * Reads small JSON texts into the Garage classes below and checks both the values and the wording
 * of errors. Those classes serve as the schema: field names are the keys, initialisers are the
 * defaults, and attributes and Check add rules. The constructor registers two assets first,
 * because addresses in the JSON are resolved against them.
 */
namespace Carpool.Tests;

public sealed class DataReaderTests : EngineTest
{
    public DataReaderTests()
    {
        Host.Runtime.Assets.Add("Paints/Red", () => new Paint());
        Host.Runtime.Assets.Add("Props/Cone", () => new SceneObject("Cone").Add<BoxCollider>());
    }

    /// <summary>
    /// The file name only labels error messages; nothing is read from disk.
    /// </summary>
    private static Garage Read(string json) => DataFile.Parse(json, "garage.json").As<Garage>();

    [Fact]
    public void ReadsEveryKindOfValueAndKeepsDefaults()
    {
        var garage = Read(
            """
            {
              // Designers may leave comments and trailing commas.
              "axis": "Y", "size": [2, 0.5], "_tint": "#FF000080", "prices": { "wash": 3 },
              "paints": ["Paints/Red", { "id": "own" }], "prop": "Props/Cone", "later": "Props/Cone",
              "door": { "height": 3 },
            }
            """
        );

        Assert.Equal(
            (Axis2D.Y, new Vector2(2, 0.5f), "#FF000080"),
            (garage.axis, garage.size, garage._tint.ToString())
        );
        // The text has no "bays", so the initial 7 stays.
        Assert.Equal((3, 7), (garage.prices["wash"], garage.bays));
        // An address yields the shared asset itself, while an object in the same list makes a new
        // Paint.
        Assert.Same(Assets.Load<Paint>("Paints/Red"), garage.paints[0]);
        Assert.Equal("own", garage.paints[1].id);
        Assert.Same(Assets.Load<BoxCollider>("Props/Cone"), garage.prop);
        // An AssetReference keeps the address, where a field of the component's type gets the
        // loaded component.
        Assert.Equal("Props/Cone", garage.later!.Address);
        // The door's object is filled in over the existing one, so the width of 4 set by Garage
        // survives.
        Assert.Equal((3, 4), (garage.door.height, garage.door.width));
    }

    [Theory]
    [InlineData("""{ "bay": 1 }""", "$.bay: unknown key; expected one of ")]
    [InlineData("""{ "bays": 1.5 }""", "$.bays: expected a whole number, found 1.5.")]
    [InlineData("""{ "bays": "2" }""", "$.bays: expected a whole number, found \"2\".")]
    [InlineData("""{ "bays": 0 }""", "$.bays: expected a number above 0, found 0.")]
    [InlineData("""{ "bays": 1, "bays": 2 }""", "$.bays: expected this key only once.")]
    [InlineData("""{ "axis": 1 }""", "$.axis: expected one of X, Y, found 1.")]
    [InlineData("""{ "size": [1] }""", "$.size: expected a list of 2 numbers, found [1].")]
    [InlineData("""{ "size": [1, 1e99] }""", "$.size[1]: expected a number, found 1e99.")]
    [InlineData("""{ "_tint": "red" }""", "$._tint: expected a colour")]
    [InlineData("""{ "door": null }""", "$.door: expected an object, found null.")]
    [InlineData("""{ "door": {} }""", "$.door: expected the key \"height\".")]
    [InlineData("""{ "door": { "height": [] } }""", "$.door.height: expected at least one item, found [].")]
    [InlineData("""{ "later": "../save" }""", "$.later: expected the address of a template or asset that exists")]
    [InlineData("""{ "prop": "Paints/Red" }""", "$.prop: \"Paints/Red\" is not a BoxCollider.")]
    [InlineData("""{ "paints": [{ "id": "a" }, { "id": "a" }] }""", "$.paints[1].id: expected an id that no other")]
    [InlineData("{\n  \"bays\" 1 }", "line 2, column 10: expected valid JSON.")]
    public void AMistakeIsReportedWithFileAndPath(string json, string message) =>
        Assert.StartsWith($"garage.json: {message}", Assert.Throws<ContentException>(() => Read(json)).Message);

    /// <summary>
    /// The first path stays inside the folder but leads to no file; the second is refused for
    /// climbing out of it.
    /// </summary>
    [Theory]
    [InlineData("Settings/Nothing.json", "is missing")]
    [InlineData("../Carpool.Tests.deps.json", "inside the content folder")]
    public void OnlyFilesInTheContentFolderOpen(string path, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => DataFile.Open(path)).Message);

    public class Garage : IChecksData
    {
        public int bays = 7;
        public Axis2D axis;
        public Vector2 size;
        internal Color _tint = Color.White;
        public Dictionary<string, int> prices = [];
        public BoxCollider? prop;
        public AssetReference? later;
        public Door door = new() { width = 4 };

        /// <summary>
        /// Compares the ids of the items, and the error points to the later duplicate:
        /// $.paints[1].id.
        /// </summary>
        [Distinct]
        public List<Paint> paints = [];

        /// <summary>
        /// The name passed here becomes the end of the path and the text becomes the "expected"
        /// part, giving "$.bays: expected a number above 0, found 0."
        /// </summary>
        public void Check(DataNode node) => node.Require(bays > 0, nameof(bays), "a number above 0");
    }

    public class Door
    {
        /// <summary>
        /// Without this a missing height would quietly stay 0. It also refuses an empty list,
        /// before the value is read as a number.
        /// </summary>
        [Mandatory]
        public int height;
        public int width;
    }

    public class Paint : Asset
    {
        public string id = "";
    }
}
