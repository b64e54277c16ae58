namespace Crownfall.Hero;

/// <summary>A monster whose body hurts the hero on touch by its own amount (a ground monster: its row's damage).</summary>
public interface IContactDamage
{
    float ContactDamage { get; }
}
