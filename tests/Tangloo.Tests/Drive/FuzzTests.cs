/*
 * Checks the fuzzer's two steps on one small save: JsonFields.Find lists the path of each field,
 * and FieldCases.ChangedStore puts a chosen value at one such path. A "$" in a path means that the
 * text reached there is parsed as JSON and the path goes on inside it. Both tests share Store,
 * whose player record is a text that holds another record as a text.
 */
using System.Text.Json.Nodes;
using Tangloo.Drive.Fuzzing;

namespace Tangloo.Tests.Drive;

/// <summary>The fuzzer finds fields inside records kept as texts, and changes one without touching the rest.</summary>
public class FuzzTests
{
    private const string Store = """{"PLAYER_DATA":"{\"Level\":3,\"furnitureData\":\"{\\\"data\\\":{\\\"roomLevel\\\":1,\\\"furnitureIds\\\":[1,2]}}\",\"list\":[{\"a\":1}]}","MarkCount":2}""";

    [Fact]
    public void FieldsAreFoundThroughRecordsKeptAsTextsAndTheFirstEntryOfALists()
    {
        var found = JsonFields.Find(JsonNode.Parse(Store), []).Select(path => string.Join('/', path));

        // Parents come before their children, in document order. The numbers in furnitureIds add
        // no paths of their own.
        Assert.Equal(
            ["PLAYER_DATA", "PLAYER_DATA/$/Level", "PLAYER_DATA/$/furnitureData", "PLAYER_DATA/$/furnitureData/$/data",
                "PLAYER_DATA/$/furnitureData/$/data/roomLevel", "PLAYER_DATA/$/furnitureData/$/data/furnitureIds", "PLAYER_DATA/$/list",
                "PLAYER_DATA/$/list/0/a", "MarkCount"],
            found);
    }

    [Theory]
    [InlineData(FieldValue.Null, "null")]
    [InlineData(FieldValue.WrongType, "\"x\"")]
    [InlineData(FieldValue.Largest, "2147483647")]
    [InlineData(FieldValue.ListOfNull, "[null]")]
    public void OneFieldDeepInsideChangesAndTheRestStays(FieldValue value, string written)
    {
        var change = new FieldCase(null, ["PLAYER_DATA", "$", "furnitureData", "$", "data", "roomLevel"], value);

        var changed = JsonNode.Parse(FieldCases.ChangedStore(Store, change))!;

        var record = JsonNode.Parse(changed["PLAYER_DATA"]!.GetValue<string>())!;
        var room = JsonNode.Parse(record["furnitureData"]!.GetValue<string>())!["data"]!;
        // A JSON null reads back as a C# null node, so the null case needs the fallback text.
        Assert.Equal(written, room["roomLevel"]?.ToJsonString() ?? "null");
        Assert.Equal("[1,2]", room["furnitureIds"]!.ToJsonString());
        Assert.Equal(3, (int)record["Level"]!);
        Assert.Equal(2, (int)changed["MarkCount"]!);
    }
}
