namespace Crownfall.Engine;

/// <summary>Components on a camera's object hear this before that camera's draw pass is built.</summary>
public interface IPreCull
{
    void OnPreCull();
}
