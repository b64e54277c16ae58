using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>
/// A fixed label of a scene: shows row <see cref="TextId"/> of the text table in the profile's language
/// on the text of its object, and again whenever the language changes.
/// </summary>
public sealed class TextLabel : Component, IUpdate
{
    public int TextId;
    [NonSerialized] int shownLanguage = -1;

    public void Update()
    {
        var myChar = MyObject.MyChar;
        if (shownLanguage == myChar.LanguageNum) return;
        // The tables load when the profile starts; until then the label waits.
        if (myChar.TextDataMgr.GetTemplate(TextId) is not { } row) return;
        GetComponent<Text>()!.Content = row.Text(myChar.LanguageNum);
        shownLanguage = myChar.LanguageNum;
    }
}
