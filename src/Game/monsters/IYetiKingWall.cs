namespace Crownfall.Monsters;

/// <summary>
/// The ice wall that a Yeti King bolt leaves where it lands and that other bolts keep frozen. A wall
/// left by a bolt is never lifted out of the ground.
/// </summary>
public interface IYetiKingWall
{
    /// <summary>Whether the wall still rises to its place; a bolt's wall stands where it is made.</summary>
    bool PosCheck { get; set; }

    /// <summary>A bolt hit the wall: its thaw countdown starts again from 5 s.</summary>
    void ThawWallRefrash();
}
