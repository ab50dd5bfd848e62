/*
 * Holds the saved achievements and converts them to and from XML. Journal fills AchiveList and
 * calls Save or ToText; on loading it passes stored text to LoadFromText and applies the entries
 * by id. ToText and Read must agree on element and attribute names. Completion is not stored:
 * Journal.SetValue works it out again from the value and the target.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Schema;
using Ashgate.Game.Online;
using Ashgate.Platform;

namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>The saved counter and reward flag of one achievement.</summary>
public sealed record AchiveSaveData(string Id, int value, bool clamed);

/// <summary>The saved state of all achievements, and its XML form.</summary>
public sealed partial class AchiveContainer
{
    /// <summary>
    /// The settings key is shared with Journal, which writes and reads the same text directly.
    /// </summary>
    public const string StoreKey = "Achive";

    private const string RootName = "AchievementCollection";
    private const string ListName = "Achievements";
    private const string EntryName = "Achievement";
    /// <summary>
    /// The attribute is called name, but Journal stores the numeric id in it as text.
    /// </summary>
    private const string IdName = "name";

    public List<AchiveSaveData> AchiveList { get; set; } = [];

    public int Level { get; init; }

    /// <summary>Null when the text is empty or not in the saved form.</summary>
    public static AchiveContainer? LoadFromText(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            // Having nothing saved is normal and gives no warning, unlike damaged text below.
            return null;
        }

        try
        {
            using var reader = XmlReader.Create(new StringReader(text));
            var root = XElement.Load(reader);
            // Thrown inside the try on purpose: a document without the list ends in the catch
            // below and counts as unreadable.
            var entries = root.Element(ListName)?.Elements(EntryName) ?? throw new FormatException($"There is no {ListName}.");
            return new AchiveContainer { AchiveList = [.. entries.Select(Read)], Level = (int?)root.Element(nameof(Level)) ?? 0 };
        }
        catch (Exception error) when (error is XmlException or FormatException or OverflowException)
        {
            // Malformed XML, a value of the wrong type and a number out of range all end here. The
            // null lets Journal try its other saved copy.
            Log.Warning("Cannot read the saved achievements: " + error.Message);
            return null;
        }
    }

    /// <summary>Writes the XML text to the cloud and to the settings store; the path is not used.</summary>
    public void Save(string path)
    {
        // Made once, so the cloud and the device receive the same text.
        var text = ToText();
        CloudDB.Instance.UpdateAchivement(text);
        GamePlatform.Current.Settings.SetString(StoreKey, text);
        Log.Info("Save achi " + text);
    }

    public string ToText()
    {
        // The names come from the record's properties, so renaming value or clamed changes the
        // saved form, and older saves would then read as 0 and false.
        var entries = AchiveList.Select(entry => new XElement(EntryName,
            new XAttribute(IdName, entry.Id),
            new XElement(nameof(entry.value), entry.value),
            new XElement(nameof(entry.clamed), entry.clamed)));
        var root = new XElement(RootName,
            new XAttribute(XNamespace.Xmlns + "xsi", XmlSchema.InstanceNamespace),
            new XAttribute(XNamespace.Xmlns + "xsd", XmlSchema.Namespace),
            new XElement(ListName, entries),
            new XElement(nameof(Level), Level));
        // The invariant culture keeps the text independent of the device's language settings.
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        root.Save(text, SaveOptions.DisableFormatting);
        return text.ToString();
    }

    /// <summary>
    /// A missing part gets a default, while a present but unreadable one throws and makes
    /// LoadFromText reject the whole text.
    /// </summary>
    private static AchiveSaveData Read(XElement entry) => new(
        (string?)entry.Attribute(IdName) ?? "",
        (int?)entry.Element(nameof(AchiveSaveData.value)) ?? 0,
        (bool?)entry.Element(nameof(AchiveSaveData.clamed)) ?? false);
}
