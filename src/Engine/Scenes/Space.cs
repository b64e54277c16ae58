/*
 * Chooses whether Transform.Translate turns its delta by the transform's rotation or applies it
 * along world axes.
 */
namespace Crownfall.Engine;

public enum Space
{
    Self,
    World,
}
