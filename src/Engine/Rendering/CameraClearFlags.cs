namespace Crownfall.Engine;

public enum CameraClearFlags
{
    /// <summary>The viewport is filled with the background colour before the camera draws.</summary>
    SolidColor,
    /// <summary>The camera draws over what is there.</summary>
    Nothing,
}
