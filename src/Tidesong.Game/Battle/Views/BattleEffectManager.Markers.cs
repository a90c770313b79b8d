using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Resources.Pooling;

namespace Tidesong.Game.Battle.Views;

// The blink of a missed tile, the dimming of a forgiven one, and the mark of a wrong tap.
public sealed partial class BattleEffectManager
{
    public const string ErrorPath = "Battle/Other/Error";
    public const float FixedAlpha = 0.3f;

    public readonly List<ActiveLoopTween> missEffects = [];
    public SceneObject? errorEffect;

    // Dimmed forgiven tiles, brightened again at a chart restart.
    private readonly List<AlphaTween> fixedDims = [];

    /// <summary>Readies a blink for each missed tile; blinks left over from a larger miss are switched off.</summary>
    public void SetMissEffect(int id, List<int> blockIndexs)
    {
        if (At(id) is not { } view || nodeParent is null)
        {
            return;
        }

        List<SceneObject> parts = view.GetMissBlocks(blockIndexs, false);
        for (int k = 0; k < parts.Count; k++)
        {
            if (k >= missEffects.Count)
            {
                missEffects.Add(nodeParent.Add<ActiveLoopTween>());
            }

            missEffects[k].target = parts[k];
            missEffects[k].Enabled = true;
        }

        for (int k = blockIndexs.Count; k < missEffects.Count; k++)
        {
            missEffects[k].Enabled = false;
        }
    }

    /// <summary>Dims the tiles that lives paid for, at once.</summary>
    public void SetMissFixEffect(int id, List<int> blockIndexs)
    {
        if (At(id) is not { } view)
        {
            return;
        }

        foreach (SceneObject part in view.GetMissBlocks(blockIndexs, true))
        {
            foreach (Image image in part.GetAllInChildren<Image>(includeInactive: true))
            {
                AlphaTween dim = image.Owner.AddComponentEx<AlphaTween>();
                (dim.target, dim.from, dim.to, dim.duration) = (image, 1, FixedAlpha, 0);
                dim.Play();
                fixedDims.Add(dim);
            }
        }
    }

    public void OpenMissEffect(float blingInterval)
    {
        foreach (ActiveLoopTween blink in missEffects)
        {
            if (blink.Enabled)
            {
                blink.duration = blingInterval;
                blink.Play();
            }
        }
    }

    /// <summary>Stops every blink with its tile shown.</summary>
    public void CloseMissEffect()
    {
        foreach (ActiveLoopTween blink in missEffects)
        {
            if (blink.Enabled)
            {
                blink.Stop();
                blink.ForceTo(0);
            }
        }
    }

    /// <summary>Puts the wrong-tap mark where the finger went down, hidden until the battle shows it.</summary>
    public void SetErrorEffectTrans(int id, Vector2 touchPos)
    {
        if (errorEffect is null && nodeParent is not null)
        {
            var holder = new Widget("ErrorParent") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero };
            holder.SetParent(nodeParent);
            holder.SetSiblingIndex(0);
            holder.LocalPosition = Vector3.Zero;
            ResourceMgr.singleton.AddGameInstanceAsSubObject(ErrorPath, holder);
            errorEffect = holder;
        }

        if (errorEffect is Widget marker)
        {
            marker.AnchoredPosition = new Vector2(Display.ConvertToDisplayX(touchPos.X), Display.ConvertToDisplayY(touchPos.Y));
            marker.SetActive(false);
        }
    }

    /// <summary>The same holder, put on the tile that the wrong tap missed.</summary>
    public void SetErrorEffectTrans(int id, int touchTrack, float touchBeatDiv)
    {
        if (errorEffect is null && nodeParent is not null)
        {
            errorEffect = new Widget("ErrorParent");
            errorEffect.SetParent(nodeParent);
            errorEffect.SetSiblingIndex(0);
            ResourceMgr.singleton.AddGameInstanceAsSubObject(ErrorPath, errorEffect);
        }

        if (errorEffect is not null && At(id)?.GetErrorObject(touchTrack, touchBeatDiv) is { } place)
        {
            errorEffect.SetParent(place);
            errorEffect.LocalPosition = Vector3.Zero;
            errorEffect.LocalScale = Vector3.One;
        }
    }

    public void OpenErrorEffect(float blingInterval) =>
        (errorEffect ?? throw new InvalidOperationException("调用OpenError前需先调用SetTrans！")).SetActive(true);

    public void CloseErrorEffect() => errorEffect?.SetActive(false);

    private void ClearFixedDims()
    {
        foreach (AlphaTween dim in fixedDims)
        {
            if (dim.IsAlive)
            {
                dim.ForceTo(0);
            }
        }

        fixedDims.Clear();
    }
}
