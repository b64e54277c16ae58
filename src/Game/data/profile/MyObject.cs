using Crownfall.Engine;

namespace Crownfall.Data;

/// <summary>
/// The player profile and the live hero record: progress, settings, heroes, skins, items, currencies,
/// the current run, live hero stats, monster modifiers and the hero on the throne. It lives on the
/// object "MyChar", survives every scene change and owns the nine tables the title, lobby and stage
/// share. Other code reaches it through <see cref="MyChar"/> and reads and writes its fields directly;
/// a writer of a stored field calls that field's save operation right after the change.
/// </summary>
public sealed partial class MyObject : Component
{
    public const string ObjectName = "MyChar";

    /// <summary>The single live profile; one left from an earlier loop reads as gone.</summary>
    static MyObject? s_MyObject;

    /// <summary>The profile: the registered one, else the first in the scene, else a new "MyChar".</summary>
    public static MyObject MyChar
    {
        get
        {
            if (s_MyObject.IsAlive()) return s_MyObject;
            s_MyObject = FindFirstObjectByType<MyObject>();
            // Creating the component runs its creation at once, which registers it.
            if (!s_MyObject.IsAlive()) s_MyObject = new GameObject(ObjectName).AddComponent<MyObject>();
            return s_MyObject;
        }
    }

    protected override void Awake()
    {
        Throne_Version = "ver.01_00.1";
        bornOnStage = SceneManager.ActiveSceneName == StageSceneName;
        MHpMultiIndex = 0;
        language = Application.SystemLanguage;
        ResurectionCost = 5;
        Tutorial = true;
        RegalonCameraOn = true;
        heroesOwnedAtStart.CopyTo(HeroPurchase, 0);
        HeroNum = 5;
        if (!InventoryCheck) Array.Fill(InventoryItemNum, -1);
        FirstSupplementEquipment();
        LanguageNum = language == DeviceLanguage.Korean ? 0 : 1;
        Load();

        if (s_MyObject.IsAlive() && !ReferenceEquals(s_MyObject, this))
        {
            // A later duplicate has only read the store; it leaves the registered profile alone.
            Destroy(GameObject);
            return;
        }
        DontDestroyOnLoad(GameObject);
        s_MyObject = this;
    }

    protected override void Start() => OnLoadDataMgr();

    /// <summary>Starting ownership: equipment 0-29 and 34-60 owned at level 0, the rest not owned.</summary>
    void FirstSupplementEquipment()
    {
        Array.Fill(EquipmentAll, -1);
        Array.Fill(EquipmentAll, 0, 0, 30);
        Array.Fill(EquipmentAll, 0, 34, 27);
    }
}
