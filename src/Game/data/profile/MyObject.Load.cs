/*
 * Fills the profile from the key store by calling the Load methods beside each key's Save. Methods
 * that return a value need the assignment: dropping it still compiles, but the stored value is
 * lost. Methods for arrays and lists return nothing and write into the object passed. A newly
 * stored field needs a line here besides its Load and Save pair, or it keeps its initial value
 * after a restart.
 */
namespace Crownfall.Data;

public sealed partial class MyObject
{
    /// <summary>Reads every stored key once, in this fixed order, at the profile's creation.</summary>
    void Load()
    {
        // The initializer value, true here, is what LoadTutorial passes to the helper, because
        // field initializers run before any constructor body.
        Tutorial = LoadTutorial();
        SelectHero = LoadSelectHero();
        Chapter = LoadChapter();
        LoadStageClearCheck();
        LoadHeroLv();
        LoadHeroPurchase();
        LoadSelectWeapon();
        LoadSelectCostume();
        LoadEquipmentWeapon();
        LoadEquipmentCostume();
        LoadKnightWeaponSkinPurchase();
        LoadKnightCostumeSkinPurchase();
        LoadWarriorWeaponSkinPurchase();
        LoadWarriorCostumeSkinPurchase();
        LoadArcherWeaponSkinPurchase();
        LoadArcherCostumeSkinPurchase();
        LoadWizardWeaponSkinPurchase();
        LoadWizardCostumeSkinPurchase();
        LoadNinjaWeaponSkinPurchase();
        LoadNinjaCostumeSkinPurchase();
        // The throne hero's values are read from their own keys rather than worked out from the
        // hero arrays loaded above.
        RegalonHeroNum = LoadRegalonHeroNum();
        ThroneHeroLv = LoadThroneHeroLv();
        ThroneCostumSkin = LoadThroneCostumSkin();
        ThroneWeaponSkin = LoadThroneWeaponSkin();
        ThronemaxHp = LoadThronemaxHp();
        ThroneASPD = LoadThroneASPD();
        ThroneRange = LoadThroneRange();
        ThroneDamage = LoadThroneDamage();
        // Appends to the list, so Load() must run only once per profile object.
        LoadThroneItemList();
        LoadThroneItemLvList();
        Gem = LoadGem();
        Key = LoadKey();
        SlotCoin = LoadSlotCoin();
        SoulSpark = LoadSoulSpark();
        HeroHeart = LoadHeroHeart();
        // EquipmentCarry lists every id with a level of 0 or more and never removes one. Run on an
        // array still at its initial zeros, it would list all 88 ids for good, so the levels must
        // be settled before it runs.
        LoadEquipmentAll();
        LoadEquipmentQuantity();
        LoadElementStoneAll();
        LoadElementStoneQuantity();
        LoadActiveitemAll();
        LoadActiveitemQuantity();
        LoadInventoryItemNum();
        MachinSlotCnt = LoadMachinSlotCnt();
        LoadLobbyMachineEquipmentNum();
        SlotActiveCheck = LoadSlotActiveCheck();
        ADSlotCheck = LoadADSlotCheck();
        ADSlotStartTime = LoadADSlotStartTime();
        SpecialPackCnt = LoadSpecialPackCnt();
        LuxuryPackCnt = LoadLuxuryPackCnt();
        StarterPackCnt = LoadStarterPackCnt();
        SlotPackCnt = LoadSlotPackCnt();
        TopDownCnt = LoadTopDownCnt();
        HandCheck = LoadHandCheck();
        Dia_1_FirstCheck = LoadDia_1_FirstCheck();
        Dia_2_FirstCheck = LoadDia_2_FirstCheck();
        Dia_3_FirstCheck = LoadDia_3_FirstCheck();
        ADEquimentStartTime = LoadADEquimentStartTime();
        ADGemStartTime = LoadADGemStartTime();
        ADSoulStartTime = LoadADSoulStartTime();
        ADHeroStartTime = LoadADHeroStartTime();
        ADEquimentCheck = LoadADEquimentCheck();
        ADGemreductionCheck = LoadADGemreductionCheck();
        ADSoulreductionCheck = LoadADSoulreductionCheck();
        ADHeroreductionCheck = LoadADHeroreductionCheck();
        LanguageNum = LoadLanguageNum();
        ContinuAttendanceCheck = LoadContinuAttendanceCheck();
        TotalAttendanceDay = LoadTotalAttendanceDay();
        AttendanceDay = LoadAttendanceDay();
        NowDate = LoadNowDate();
        Attendancereward = LoadAttendancereward();
        // The forge job comes back as flag, item, duration and start time; UntilCompleteTime and
        // CompleteCheck are not read here and keep their initial values.
        Crafting = LoadCrafting();
        CraftingItemNum = LoadCraftingItemNum();
        CraftingTime = LoadCraftingTime();
        StartCraftingTime = LoadStartCraftingTime();
        CraftingItemPickupCheck = LoadCraftingItemPickupCheck();
        ADreductionCheck = LoadADreductionCheck();
        muteEffectSound = LoadmuteEffectSound();
        muteBGM = LoadmuteBGM();
        FirstBlackSmithCheck = LoadFirstBlackSmithCheck();
    }
}
