namespace Crownfall.ArtBake.Pixel;

/// <summary>A small seeded generator (xorshift) so scattered details land in the same places on every bake.</summary>
internal sealed class Rng(int seed)
{
    private uint state = (uint)seed * 2654435761u + 0x9E3779B9u;

    public int Next(int bound)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return bound <= 0 ? 0 : (int)(state % (uint)bound);
    }
}
