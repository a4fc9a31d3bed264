/*
 * Pins down how BackendJson maps JSON to and from classes with public fields. Reading replaces
 * just the fields whose key matches in exact case and whose value has the right type, so bad input
 * leaves the initial values in place and raises no exception. Writing emits the fields by name in
 * declared order.
 */
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Tests.Backend;

public class BackendJsonTests
{
    private sealed class Answer
    {
        /// <summary>
        /// The initial values matter: Value starts at 7, not 0, so a field left alone can be told
        /// from one overwritten with zero.
        /// </summary>
        public string Status = "";
        public int Value = 7;
        public List<InventoryItem> Items = new();
        public Dictionary<string, int> Currency = new();
        public InventoryItem? Chest = null;
    }

    /// <summary>
    /// Nothing is converted: 2.5 is not rounded and "3" is not parsed. Text that is no JSON object
    /// gives the same result as an empty object.
    /// </summary>
    [Theory]
    [InlineData("""{"Status":"OK","Value":3}""", "OK", 3)]
    [InlineData("""{"status":"OK","value":3}""", "", 7)]
    [InlineData("""{"Status":5,"Value":"3"}""", "", 7)]
    [InlineData("""{"Value":2.5}""", "", 7)]
    [InlineData("""{"Status":null}""", "", 7)]
    [InlineData("not json", "", 7)]
    [InlineData("12", "", 7)]
    [InlineData("", "", 7)]
    public void ReadsExactCaseKeysAndLeavesAbsentOrWrongTypedOnesAtTheirDefaults(string json, string status, int value)
    {
        var answer = BackendJson.Read<Answer>(json);
        Assert.Equal(status, answer.Status);
        Assert.Equal(value, answer.Value);
        Assert.Empty(answer.Items);
        Assert.Empty(answer.Currency);
    }

    [Fact]
    public void ReadsNestedItemsAndSkipsBadEntries()
    {
        // Wrong entries drop out one at a time: 17 from Items, "bad" from CustomData and "GM" from
        // Currency, while their neighbours stay.
        var answer = BackendJson.Read<Answer>("""
            {"Items":[{"ItemId":"4","CustomData":{"lvl":"2","bad":3}}, 17, {"ItemId":"9"}],
             "Currency":{"MM":10,"GM":"x"}, "Chest":{"ItemInstanceId":"a1"}}
            """);
        Assert.Equal(new[] { "4", "9" }, answer.Items.Select(i => i.ItemId));
        Assert.Equal("2", answer.Items[0].CustomData["lvl"]);
        Assert.False(answer.Items[0].CustomData.ContainsKey("bad"));
        Assert.Equal(new Dictionary<string, int> { ["MM"] = 10 }, answer.Currency);
        Assert.Equal("a1", answer.Chest!.ItemInstanceId);
    }

    private sealed class UpgradeParameters
    {
        public int ItemId = 5;
        public string BuildClass = "D";
    }

    [Fact]
    public void WritesParameterRecordsWithFieldNamesInDeclaredOrder()
    {
        Assert.Equal("""{"ItemId":5,"BuildClass":"D"}""", BackendJson.Write(new UpgradeParameters()));
        // A null field is written as null, not left out.
        Assert.Equal("""{"FunctionName":"X","FunctionParameter":null,"GeneratePlayStreamEvent":true}""",
            BackendJson.Write(new CloudCallRequest { FunctionName = "X", GeneratePlayStreamEvent = true }));
    }
}
