using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Screens.Boxes;

/// <summary>
/// The face-down cards of the table, numbered 0 to 9. Each pick lays out one card fewer than the last, in places of
/// its own, so the shuffle has somewhere to move them.
/// </summary>
public sealed class ChooseCard : Component
{
    private static readonly int[][] CardsOfPick = [[0, 2, 4, 5, 6], [1, 3, 5, 6], [2, 5, 6], [7, 8], [9]];

    public List<SceneObject> cardList = [];

    /// <summary>Shows the cards of the <paramref name="times"/>-th pick, from 1; any other number shows none.</summary>
    public void ShowChooseCard(int times)
    {
        foreach (SceneObject card in cardList)
        {
            card.SetActive(false);
        }

        if (times < 1 || times > CardsOfPick.Length)
        {
            return;
        }

        foreach (int index in CardsOfPick[times - 1].Where(index => index < cardList.Count))
        {
            cardList[index].SetActive(true);
        }
    }
}
