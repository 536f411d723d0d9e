using System.Xml;

namespace Pobo.Engine;

/// <summary>Reads XML that may come from anywhere. It can have no document type, so it can neither fetch nor swell.</summary>
public static class SafeXml
{
    private const int MostCharacters = 4 << 20;

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MostCharacters,
    };

    /// <summary>None, with a warning in the log, for what is not such a document.</summary>
    public static XmlDocument? Parse(byte[] bytes)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes), Settings);
            var document = new XmlDocument();
            document.Load(reader);
            return document;
        }
        catch (XmlException exception)
        {
            Log.Warning($"This is not XML that can be read: {exception.Message}");
            return null;
        }
    }
}
