/*
 * Turns the text of one declaration into a tree of Data, walking the parser's events by recursion.
 * ReadBody unwraps the document and returns the value of its first key, the heading; Read makes a
 * text, a list or a map of what comes next. Each piece carries its line in the whole file, so that
 * later errors can point to it.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Pobo.Engine;

/// <summary>Reads the YAML of one declaration, which starts at the given line of its file.</summary>
internal sealed class YamlReader(string text, Source start)
{
    /// <summary>
    /// Levels count from the declaration's own map at 0. Without a limit, deep input could overflow
    /// the stack, which .NET cannot catch.
    /// </summary>
    private const int DeepestNesting = 100;

    private readonly Parser parser = new(new StringReader(text));

    /// <summary>What stands under the declaration's heading.</summary>
    public Data ReadBody()
    {
        try
        {
            parser.Consume<StreamStart>();
            parser.Consume<DocumentStart>();
            var body = Read(depth: 0).AsMap().Values.First();
            parser.Consume<DocumentEnd>();
            return body;
        }
        catch (YamlException exception)
        {
            throw At(exception.Start).Problem($"broken YAML: {exception.Message}");
        }
        catch (InvalidOperationException)
        {
            throw At(parser.Current?.End ?? Mark.Empty).Problem("broken YAML: is a bracket left open?");
        }
    }

    private Data Read(int depth)
    {
        var source = At(parser.Current?.Start ?? Mark.Empty);
        if (depth > DeepestNesting)
            throw source.Problem("this is nested too deeply");
        if (parser.TryConsume<Scalar>(out var scalar))
            return new Data(source) { Text = scalar.Value, IsPlain = scalar.Style == ScalarStyle.Plain };
        if (parser.TryConsume<SequenceStart>(out _))
        {
            var list = new List<Data>();
            while (!parser.TryConsume<SequenceEnd>(out _))
                list.Add(Read(depth + 1));
            return new Data(source) { List = list };
        }
        if (!parser.TryConsume<MappingStart>(out _))
            throw source.Problem("YAML anchors are not read; extend a template instead");
        var map = new OrderedDictionary<string, Data>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            // A key that is itself a list or a map makes Consume throw, which ReadBody reports as
            // broken YAML.
            var key = parser.Consume<Scalar>();
            var value = Read(depth + 1);
            // A block begins below its key, and the key's line is the one to name in a message.
            var placed = new Data(At(key.Start))
            {
                Text = value.Text,
                IsPlain = value.IsPlain,
                List = value.List,
                Map = value.Map,
            };
            if (!map.TryAdd(key.Value, placed))
                throw At(key.Start).Problem($"'{key.Value}' stands twice");
        }
        return new Data(source) { Map = map };
    }

    private Source At(Mark mark) => start with { Line = start.Line + (int)mark.Line - 1 };
}
