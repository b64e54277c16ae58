using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>
/// The language drop-down, its entries in the text table's column order: it shows the profile's
/// language on its first frame, then every frame copies the choice into the profile and stores it
/// (the store writes only when the value changed, so this costs nothing while the choice stands).
/// </summary>
public sealed class LanguageScript : Component, IUpdate
{
    public MyObject myChar = null!;
    public Dropdown? _dropdown;

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        _dropdown = GetComponent<Dropdown>();
    }

    protected override void Start()
    {
        if (_dropdown is not null) _dropdown.Value = myChar.LanguageNum;
    }

    public void Update()
    {
        if (_dropdown is null) return;
        myChar.LanguageNum = _dropdown.Value;
        myChar.SaveLanguageNum();
    }
}
