using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Common;

/// <summary>
/// The tutorial pointer: a frame over the button that a step points at, with the step's text. The player's presses on
/// it go through to that button, and after the step's count the pointer closes and the tutorial moves on.
/// </summary>
public sealed class GuideUI : UIObject
{
    public Text? text;
    public Guide_TableItem? curGuide;
    public SceneObject? ef_obj;
    public int doTimes;
    public SceneObject? frameObj;

    /// <summary>Screen units kept clear between the step's text and the screen's edges.</summary>
    private const float Margin = 40;

    public override void OnOpen(object? val)
    {
        if (val is not Guide_TableItem row)
        {
            return;
        }

        curGuide = row;
        frameObj = ResourceMgr.singleton.AddGameInstanceAsSubObject(row.FRAME, Owner);
        if (frameObj is null)
        {
            return;
        }

        if (frameObj.GetInChildren<Button>() is { } button)
        {
            button.Clicked += OnClick;
        }

        doTimes = row.DOTIMES;
        text = frameObj.GetInChildren<Text>();
        text?.Value = LanguageMgr.GetText(row.TEXT);
        ef_obj = FindTarget(row.EFFECT);
        if (ef_obj is null)
        {
            Log.Warning("not find curGuide.EFFECT " + row.EFFECT);
            return;
        }

        frameObj.Position = ef_obj.Position with { Z = frameObj.Position.Z };
    }

    // Laid out only after it opens, so the text is kept on the screen from the first frame on. A target that moves,
    // as a card that a carousel brings to the middle, keeps the frame over it.
    public override void OnUpdate()
    {
        if (frameObj is null)
        {
            return;
        }

        if (ef_obj is { IsActive: true })
        {
            frameObj.Position = ef_obj.Position with { Z = frameObj.Position.Z };
        }

        KeepTextOnScreen(frameObj);
    }

    /// <summary>
    /// Passes the press to the pointed-at button. Without a target, or with one that has no button, the press closes the
    /// pointer, so that a step that cannot be done never holds the player.
    /// </summary>
    public void OnClick()
    {
        doTimes--;
        if (ef_obj?.Get<Button>() is not { } target)
        {
            Close();
            return;
        }

        target.Click();
        if (doTimes <= 0)
        {
            Close();
        }
    }

    public override void OnClose()
    {
        ResourceMgr.singleton?.DeleteInstance(frameObj, immedia: false);
        frameObj = null;
    }

    // A target near an edge would push the step's text off the screen; the text slides back in sideways, and one that
    // would leave the top goes as far under the pointer as it stood over it. The pointer stays where it is.
    private static void KeepTextOnScreen(SceneObject frame)
    {
        foreach (Widget piece in frame.Children.OfType<Widget>().Where(child => child.GetInChildren<Text>() is not null))
        {
            Rect rect = piece.ScreenRect;
            float shift = rect.Min.X < Margin ? Margin - rect.Min.X : rect.Max.X > Screen.Width - Margin ? Screen.Width - Margin - rect.Max.X : 0;
            float drop = rect.Max.Y > Screen.Height - Margin ? 2 * (frame.Position.Y - piece.Position.Y) : 0;
            piece.Position += new System.Numerics.Vector3(shift, drop, 0);
        }
    }

    // Of several shown objects of that name, such as the same button on every card of a carousel, the one nearest the
    // middle of the screen: the card in front.
    private SceneObject? FindTarget(string name)
    {
        var named = Tidesong.Engine.World.Current.Scene.Roots.SelectMany(root => root.Walk(includeInactive: false)).Where(place => place.Name == name && !place.IsWithin(Owner)).ToList();
        return named.Count < 2 ? named.FirstOrDefault() : named.MinBy(place => place is Widget widget ? System.Numerics.Vector2.Distance(widget.ScreenRect.Center, Screen.Rect.Center) : float.MaxValue);
    }
}
