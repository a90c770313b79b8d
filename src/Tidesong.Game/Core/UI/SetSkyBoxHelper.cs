using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.UI;

/// <summary>Gives the scene the sky of the object it rides on while that object lives.</summary>
public sealed class SetSkyBoxHelper : Component
{
    public Sky? skyBoxMat;
    public Sky? oriSkyBoxMat;

    protected override void OnFirstFrame()
    {
        Atmosphere air = World.Current.Graphics.Atmosphere;
        oriSkyBoxMat = air.Sky;
        if (skyBoxMat is { } sky)
        {
            air.Sky = sky;
        }
    }

    protected override void OnDestroy()
    {
        if (oriSkyBoxMat is { } sky)
        {
            World.Current.Graphics.Atmosphere.Sky = sky;
        }
    }
}
