using Crownfall.Engine;

namespace Crownfall.Data;

public abstract partial class TemplateMgr<T>
{
    /// <summary>
    /// Loads the table from the text resource at <paramref name="textResource"/> (such as
    /// "01_Excel/Hero_info"), appending its rows. A repeated request for the path loaded last does
    /// nothing, also when that load found no resource; a missing resource leaves the table empty
    /// and loaded. Bad rows are skipped and logged as errors.
    /// </summary>
    public void OnDataLoad(string textResource)
    {
        if (flagDataLoad && textResource == TextResource) return;
        TextResource = textResource;
        string text = ReadFile(textResource);
        if (text.Length > 0) LoadText(ReportName(textResource), text, Log.Error);
        flagDataLoad = true;
    }

    /// <summary>The whole text of the text resource at that path, or the empty text when there is none.</summary>
    public static string ReadFile(string fileName)
    {
        var asset = Resources.Load<TextAsset>(fileName);
        if (asset is null) return "";
        string text = asset.Text;
        // Only the parsed rows stay in memory.
        Resources.Unload(asset);
        return text;
    }

    /// <summary>"01_Excel/Item_info" is reported as "Item_info.txt".</summary>
    static string ReportName(string textResource) => textResource[(textResource.LastIndexOf('/') + 1)..] + ".txt";
}
