using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Screens.Common;

/// <summary>
/// A sideways carousel of cards on a track where 0.5 is the centre: each card's place, size and transparency follow
/// curves of its track value. A drag, a flick or a tap ends with one card snapped to the centre, which
/// <see cref="MoveEnd"/> hears. With five cards or more the track wraps round; with fewer it stops at both ends.
/// </summary>
public sealed partial class UI_Control_ScrollFlow : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    // The count from which the track wraps round.
    private const int CircularFrom = 5;

    // How close to the centre a card counts as centred, in track units.
    private const float CentreSlack = 0.05f;

    // Pixels of finger movement to track units, before the width.
    private const float DragFactor = 0.15f;

    public Widget? Rect;
    public List<UI_Control_ScrollFlow_Item> Items = [];
    public float Width = 500;
    public float MaxScale;
    public float StartValue = 0.5f;
    public float AddValue = 0.2f;
    public float VMin = 0.1f;
    public float VMax = 0.9f;
    public Curve PositionCurve = Curve.Linear;
    public Curve ScaleCurve = Curve.Constant(1);
    public Curve ApaCurve = Curve.Constant(1);
    public float v;
    public List<UI_Control_ScrollFlow_Item> GotoFirstItems = [];
    public List<UI_Control_ScrollFlow_Item> GotoLaserItems = [];
    public Vector2 start_point;
    public Vector2 add_vect;
    public CallBack<UI_Control_ScrollFlow_Item>? MoveEnd;
    public List<SceneObject> ItemsOld = [];
    public List<UI_Control_ScrollFlow_Item> SortValues = [];
    public int index;
    public float AddV;
    public float Vk;
    public float CurrentV;
    public float Vtotal;
    public float VT;

    /// <summary>Two values the carousel carries for its settings and nothing reads.</summary>
    public float _v1, _v2;

    public float _anim_speed = 1;
    public UI_Control_ScrollFlow_Item? Current;

    private bool _anim;

    /// <summary>Whether a snap is under way.</summary>
    public bool IsSnapping => _anim;

    public float GetPosition(float value) => PositionCurve.Evaluate(value) * Width;

    public float GetScale(float value) => ScaleCurve.Evaluate(value) * MaxScale;

    public float GetApa(float value) => ApaCurve.Evaluate(value);

    public void Refresh()
    {
        Log.Info("===================Refresh=================");
        foreach (SceneObject child in (Rect ?? Widget).Children.ToList())
        {
            if (ItemsOld.Contains(child) || !child.IsActiveInScene || child.Get<UI_Control_ScrollFlow_Item>() is not { } item || Items.Contains(item))
            {
                continue;
            }

            Items.Add(item);
            item.Init(this);
            item.v += StartValue + AddValue * (Items.Count - 1);
            item.Refresh();
            MarkIfCentred(item);
        }

        SetBounds();
        MoveEnd?.Invoke(Current!);
        Wrap(1);
        foreach (UI_Control_ScrollFlow_Item item in Items)
        {
            item.Refresh();
        }

        ItemsOld.Clear();
    }

    /// <summary>Brings the card to the right of the centred one to the centre.</summary>
    public void ToNext()
    {
        if (Current is null || (Items.Count < CircularFrom && Items[0].v - VMin < CentreSlack))
        {
            return;
        }

        AnimToEnd(0.5f - AddValue - Current.v);
    }

    /// <summary>Brings the card to the left of the centred one to the centre.</summary>
    public void ToBefore()
    {
        if (Current is null || (Items.Count < CircularFrom && Items[^1].v - VMax > -CentreSlack))
        {
            return;
        }

        AnimToEnd(0.5f + AddValue - Current.v);
    }

    public void Clear()
    {
        foreach (UI_Control_ScrollFlow_Item item in Items)
        {
            ItemsOld.Add(item.Owner);
            item.Owner.Destroy();
        }

        Items.Clear();
    }

    /// <summary>Moves every card by <paramref name="k"/> track units at the snap speed.</summary>
    public void AnimToEnd(float k)
    {
        if (k == 0)
        {
            return;
        }

        (AddV, Vk, Vtotal, _anim) = (k, MathF.Sign(k), 0, true);
    }

    public void ToLaster(UI_Control_ScrollFlow_Item item)
    {
        item.v = Items[^1].v + AddValue;
        Items.Remove(item);
        Items.Add(item);
    }

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        start_point = pointer.Position;
        add_vect = Vector2.Zero;
        _anim = false;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        add_vect = pointer.Position - start_point;
        v = pointer.Delta.X * DragFactor / Width;
        foreach (UI_Control_ScrollFlow_Item item in Items)
        {
            item.v += v;
            item.Refresh();
        }

        Wrap(v);
    }

    void IEndDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (Items.Count == 0)
        {
            return;
        }

        if (Items.Count < CircularFrom && Items[^1].v > VMax)
        {
            AnimToEnd(VMax - Items[^1].v);
        }
        else if (Items.Count < CircularFrom && Items[0].v < VMin)
        {
            AnimToEnd(VMin - Items[0].v);
        }
        else if (Items.FirstOrDefault(item => item.v >= VMin) is { } first)
        {
            // Settle on the slot grid, going on in the direction of the drag.
            float k = (first.v - VMin) % AddValue;
            AnimToEnd(add_vect.X >= 0 ? AddValue - k : -k);
        }

        add_vect = Vector2.Zero;
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (add_vect.Length() > 1)
        {
            return;
        }

        Log.Info("============OnPointerClickOK============");
        if (pointer.PressedObject?.Parent?.Get<UI_Control_ScrollFlow_Item>() is { } item)
        {
            AnimToEnd(0.5f - item.v);
        }
    }

    protected override void OnFrame()
    {
        if (!_anim)
        {
            return;
        }

        CurrentV = Clock.DeltaTime * _anim_speed * Vk;
        VT = Vtotal + CurrentV;
        if (Vk * (VT - AddV) >= 0)
        {
            _anim = false;
            CurrentV = AddV - Vtotal;
        }

        foreach (UI_Control_ScrollFlow_Item item in Items)
        {
            item.v += CurrentV;
            item.Refresh();
            MarkIfCentred(item);
        }

        Wrap(CurrentV);
        Vtotal = VT;
        if (!_anim)
        {
            MoveEnd?.Invoke(Current!);
        }
    }

    // Larger cards are drawn over smaller ones: those in view go to the end of their parent's children, smallest first.
    protected override void OnLateFrame()
    {
        foreach (UI_Control_ScrollFlow_Item item in Items.Where(item => item.v is >= 0.1f and <= 0.9f))
        {
            index = SortValues.FindLastIndex(sorted => sorted.sv <= item.sv) + 1;
            SortValues.Insert(index, item);
        }

        foreach (UI_Control_ScrollFlow_Item item in SortValues)
        {
            if (item.Owner.Parent is { } holder)
            {
                item.Owner.SetSiblingIndex(holder.Children.Count - 1);
            }
        }

        SortValues.Clear();
    }

    private void MarkIfCentred(UI_Control_ScrollFlow_Item item)
    {
        if (item.v - 0.5f < CentreSlack)
        {
            Current = item;
        }
    }

    private void SetBounds()
    {
        (VMin, VMax) = Items.Count switch
        {
            0 => (VMin, VMax),
            1 or 2 => (0.3f, 0.7f),
            3 => (0.1f, 0.9f),
            4 => (-0.1f, 1.1f),
            _ => (0.1f, 0.9f + AddValue * (Items.Count - CircularFrom)),
        };
    }

    // Cards that run off one end of a round track come back in at the other.
    private void Wrap(float step)
    {
        if (Items.Count < CircularFrom || step == 0)
        {
            return;
        }

        if (step > 0)
        {
            for (int i = Items.Count - 1; i >= 1; i--)
            {
                if (Items[i].v > VMax)
                {
                    GotoFirstItems.Add(Items[i]);
                }
            }

            foreach (UI_Control_ScrollFlow_Item item in GotoFirstItems)
            {
                item.v = Items[0].v - AddValue;
                Items.Remove(item);
                Items.Insert(0, item);
            }

            GotoFirstItems.Clear();
        }
        else
        {
            GotoLaserItems.AddRange(Items.Where(item => item.v < VMin - AddValue / 2));
            foreach (UI_Control_ScrollFlow_Item item in GotoLaserItems)
            {
                item.v = Items[^1].v + AddValue;
                Items.Remove(item);
                Items.Add(item);
            }

            GotoLaserItems.Clear();
        }
    }
}
