/*
 * Tells which value an argument carries or a method takes, so calls can be matched to methods.
 */
namespace Crownfall.Engine;

public enum ArgumentKind
{
    None,
    Int,
    Float,
    String,
    Object,
}
