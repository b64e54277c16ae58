using Crownfall.Engine.Physics;

namespace Crownfall.Data;

/// <summary>
/// The game's physics layers and which of them touch, in one place. Layers 0, 13 and 16 are used by
/// number (a dead stage boss, released gift pickups, a settled reward box); the rest by name.
/// </summary>
public static class GameLayers
{
    public const int Default = 0;
    public const int Player = 8;
    public const int Ground = 9;
    public const int PassGround = 10;
    public const int DeathMonster = 11;
    public const int Trap = 12;
    public const int GiftPickup = 13;
    public const int Monster = 14;
    public const int FlyMonster = 15;
    public const int RewardBox = 16;
    public const int PlayerShot = 17;
    public const int MonsterShot = 18;
    public const int Pickup = 19;
    public const int Trigger = 20;
    public const int YetiKingWall = 21;
    /// <summary>The hero's hit box and feet: they only feel monsters, so trigger areas see the hero's body once.</summary>
    public const int PlayerHitBox = 22;
    /// <summary>A pickup's ground feeler: it only feels the ground, so the hero collects a pickup by its body.</summary>
    public const int PickupFeeler = 23;

    static readonly (int Layer, string Name)[] names =
    [
        (Player, "Player"), (Ground, "Ground"), (PassGround, "PassGround"), (DeathMonster, "DeathMonster"),
        (Trap, "Trap"), (GiftPickup, "GiftPickup"), (Monster, "Monster"), (FlyMonster, "FlyMonster"),
        (RewardBox, "RewardBox"), (PlayerShot, "PlayerShot"), (MonsterShot, "MonsterShot"), (Pickup, "Pickup"),
        (Trigger, "Trigger"), (YetiKingWall, "YetiKingWall"), (PlayerHitBox, "PlayerHitBox"),
        (PickupFeeler, "PickupFeeler"),
    ];

    // Solid contacts: everything else passes through. Corpses fall onto the ground and touch nothing else;
    // a dead stage boss on layer 0 never touches the hero.
    static readonly (int A, int B)[] touching =
    [
        (Default, Default), (Default, Ground), (Default, PassGround),
        (Player, Ground), (Player, PassGround), (Player, Trap), (Player, Pickup), (Player, GiftPickup),
        (Player, Monster), (Player, FlyMonster), (Player, MonsterShot), (Player, YetiKingWall),
        (Monster, Ground), (Monster, PassGround), (FlyMonster, Ground),
        (DeathMonster, Ground), (DeathMonster, PassGround),
        (Trap, Ground), (Trap, PassGround),
        (Pickup, Ground), (Pickup, PassGround), (GiftPickup, Ground), (GiftPickup, PassGround),
        (RewardBox, Ground), (RewardBox, PassGround),
        (PlayerShot, Ground), (MonsterShot, Ground), (MonsterShot, YetiKingWall),
    ];

    public static PhysicsLayers Create()
    {
        var layers = new PhysicsLayers();
        foreach (var (layer, name) in names) layers.Name(layer, name);
        for (var layer = 0; layer < PhysicsLayers.Count; layer++) layers.TouchOnly(layer, 0);
        foreach (var (a, b) in touching) layers.SetTouch(a, b, true);

        // Trigger events: every pair reports, except corpses (ground only), the settled reward box and
        // the trigger areas (the hero only), the hero's hit box and feet (monsters only) and the pickups'
        // ground feelers (ground only).
        var ground = Mask(Ground, PassGround);
        layers.TriggersOnly(DeathMonster, ground);
        layers.TriggersOnly(PickupFeeler, ground);
        layers.TriggersOnly(RewardBox, Mask(Player));
        layers.TriggersOnly(Trigger, Mask(Player));
        layers.TriggersOnly(PlayerHitBox, Mask(Monster, FlyMonster));
        layers.SetOneWay(PassGround);
        return layers;
    }

    public static int Mask(params int[] layers) => layers.Aggregate(0, (mask, layer) => mask | 1 << layer);
}
