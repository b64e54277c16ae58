namespace Crownfall.Engine;

/// <summary>What a clip track writes on its target object.</summary>
public enum AnimatedProperty
{
    /// <summary>The picture of the first <see cref="IAnimatableSprite"/> (sprite renderer, image).</summary>
    Sprite,
    /// <summary>The whole colour of the first <see cref="IAnimatableColor"/>.</summary>
    Color,
    /// <summary>Only the alpha of the first <see cref="IAnimatableColor"/>.</summary>
    Alpha,
    /// <summary>The local position, or a rect transform's anchored position (<see cref="IAnimatablePosition"/>).</summary>
    Position,
    Scale,
    /// <summary>The local rotation about z, in degrees.</summary>
    Rotation,
    /// <summary>The object's own active flag.</summary>
    Active,
    /// <summary>The enabled flag of the first component of a given type (a collider).</summary>
    Enabled,
    /// <summary>The fill amount of the first <see cref="IAnimatableFill"/> (image).</summary>
    Fill,
}
