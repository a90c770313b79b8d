namespace Tidesong.Game.Progression.Guide;

/// <summary>A step a tutorial could wait on besides its pointer window. No chain has one yet.</summary>
public sealed class GuideAction
{
    public GuideActionType m_type;
    public string m_param = "";
    public bool m_is_end;
}
