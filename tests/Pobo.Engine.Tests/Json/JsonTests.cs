/*
 * Writes and reads JSON trees, checking that the language of the machine, odd values and damaged
 * text do no harm.
 */
using System.Globalization;

namespace Pobo.Engine.Tests;

public class JsonTests
{
    [Fact]
    public void A_tree_comes_back_as_it_was_written_in_any_language()
    {
        var usual = CultureInfo.CurrentCulture;
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // With a decimal comma a careless writer would turn 1.5 into 1,5, which reads as two
        // numbers in an array.
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;
        try
        {
            var text = new JSONObject
            {
                ["pos"] = new Vector3(1.5f, -2, 0),
                ["name"] = "Zoë \"Z\"",
                ["lost"] = float.NaN,
            }.ToString();
            Assert.Equal("""{"pos":[1.5,-2,0],"name":"Zoë \"Z\"","lost":null}""", text);
            Assert.Equal(new Vector3(1.5f, -2, 0), JSONNode.Parse(text)!["pos"].AsVector3);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// Reading as another kind does not throw: 1e99 is too large for a float and gives 0, yet
    /// counts as true, as does the number 0.
    /// </summary>
    [Theory]
    [InlineData("\"2.5\"", 2.5f, true)]
    [InlineData("0", 0, true)]
    [InlineData("1e99", 0, true)]
    [InlineData("\"False\"", 0, false)]
    [InlineData("null", 0, false)]
    [InlineData("[1]", 0, false)]
    public void Any_value_can_be_read_as_any_kind(string json, float number, bool flag)
    {
        var node = JSONNode.Parse(json)!;
        Assert.Equal((number, flag), (node.AsFloat, node.AsBool));
        // Missing names and indexes can be chained on any of these values and end in a null node.
        Assert.True(node["no"][7]["such"].IsNull);
    }

    /// <summary>
    /// The result is null and not an exception, also for a lone surrogate and for nesting deep
    /// enough to threaten the stack.
    /// </summary>
    [Fact]
    public void Damaged_text_gives_no_tree() =>
        Assert.All(
            [null, "", """{"a":[1,""", "\0\0\0", """["\ud800"]""", new string('[', 9999) + new string(']', 9999)],
            text => Assert.Null(JSONNode.Parse(text))
        );
}
