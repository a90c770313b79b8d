using Tidesong.Engine.Scenes;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Screens.Boxes;

/// <summary>Two rows of face-up cards: what this box has given so far, and what it still holds.</summary>
public sealed class GetCard : Component
{
    public SceneObject? getCardsRoot;
    public List<BoxCardUI> getCardList = [];
    public List<BoxCardUI> leftCardList = [];

    public void ShowGetCard(List<GameGoodData>? list) => Show(getCardList, list);

    public void ShowLeftCard(List<GameGoodData>? list) => Show(leftCardList, list);

    // A row shows as many cards as it has places for; the places past the list's end are hidden.
    private static void Show(List<BoxCardUI> slots, List<GameGoodData>? list)
    {
        for (int index = 0; index < slots.Count; index++)
        {
            bool has = list is not null && index < list.Count;
            if (has)
            {
                slots[index].Init(list![index]);
            }

            slots[index].Owner.SetActive(has);
        }
    }
}
