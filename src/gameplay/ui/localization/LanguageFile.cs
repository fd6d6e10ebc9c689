using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vorn.Gameplay;

/// <summary>
/// A parsed language file: a <c>language</c> root with an <c>ID</c> and a <c>LANG</c>, one element per
/// <see cref="LocalizedArea"/> anywhere below it, and in each of those one child per text, keyed by its <c>id</c>.
/// </summary>
sealed class LanguageFile
{
    // Without DTDs a file can neither pull in other files nor blow up through entity expansion.
    static readonly XmlReaderSettings PlainXml = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    readonly XElement root;

    /// <exception cref="XmlException">The text is not well-formed, or its header is faulty.</exception>
    public LanguageFile(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml), PlainXml);
        root = XDocument.Load(reader).Element("language") ?? throw new XmlException("The root element must be <language>.");

        var id = Attribute(root, "ID");
        if (!int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            throw new XmlException($"The language ID \"{id}\" is not a whole number.");
        Header = new Language(Attribute(root, "LANG"), number);
    }

    public Language Header { get; }

    /// <exception cref="XmlException">The area is missing, or one of its keys is missing or repeated.</exception>
    public Dictionary<string, string> ReadArea(LocalizedArea area)
    {
        var element = root.Descendants(area.ToString()).FirstOrDefault() ?? throw new XmlException($"<{area}> is missing.");

        Dictionary<string, string> texts = [];
        foreach (var text in element.Elements())
        {
            var key = Attribute(text, "id");
            if (!texts.TryAdd(key, text.Value))
                throw new XmlException($"The key \"{key}\" is repeated in <{area}>.");
        }
        return texts;
    }

    static string Attribute(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new XmlException($"<{element.Name}> has no {name} attribute.");
}
