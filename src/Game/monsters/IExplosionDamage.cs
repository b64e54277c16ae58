namespace Crownfall.Monsters;

/// <summary>An impact effect that blows up: a bolt that ends in it hands it the bolt's damage.</summary>
public interface IExplosionDamage
{
    float Damage { get; set; }
}
