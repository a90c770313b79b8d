namespace Tidesong.Engine.Animation;

/// <summary>What a track of a clip drives on its object.</summary>
public enum ClipProperty
{
    /// <summary>The local position, x, y and z.</summary>
    Position,

    /// <summary>The local angles in degrees, x, y and z.</summary>
    Angles,

    /// <summary>The local scale, x, y and z.</summary>
    Scale,

    /// <summary>The alpha of the object's sprite, picture or material colour, in x.</summary>
    Alpha,

    /// <summary>Whether the object is active: x above one half.</summary>
    Active,
}
