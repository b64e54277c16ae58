namespace Crownfall.Hero;

// The element stones pay one charge per shot.
public sealed partial class PlayerTargeting
{
    const int StoneKinds = 4;

    /// <summary>
    /// The selected stone pays one charge. When it has none left the selection moves on to the next
    /// kind that still has charges, else to none; a count never goes below 0. The shot being fired
    /// takes the element of the selection that results.
    /// </summary>
    void SpendStoneCharge()
    {
        var stone = myChar.SelectStoneNum;
        if (stone is < 1 or > StoneKinds) return;
        var charges = myChar.ElementStone;
        if (charges[stone] > 0) charges[stone]--;
        if (charges[stone] < 1) myChar.SelectStoneNum = NextStoneWithCharges(stone);
    }

    int NextStoneWithCharges(int after)
    {
        for (var kind = after + 1; kind <= StoneKinds; kind++)
            if (myChar.ElementStone[kind] > 0) return kind;
        return 0;
    }
}
