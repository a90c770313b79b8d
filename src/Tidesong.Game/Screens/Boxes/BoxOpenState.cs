namespace Tidesong.Game.Screens.Boxes;

/// <summary>Where the card game of an opened box stands.</summary>
public enum BoxOpenState
{
    OpenBox = 1,
    ChooseCard = 2,
    ShowCard = 3,
    ContinueChoose = 4,
    GetCard = 5,
}
