/*
 * Keeps the hero's items in numbered slots, each with the picture that stands for it in the item
 * bar. Adding makes a picture and fills a slot; removing destroys the picture and leaves an empty
 * slot whose index waits on a stack. The list and the stack must change together, as the stack
 * holds indexes into the list. Taps and drags on a picture lead only to a short message, shown a
 * limited number of times.
 */
namespace Tarnwick.Game;

/// <summary>What the hero carries, and its pictures in the item bar.</summary>
public sealed class ItemsManager : Singleton<ItemsManager>
{
    private const float PictureSize = 58;
    private const float MessageFade = 0.3f;
    private const float MessageTime = 2;

    // A new item takes the slot that was emptied last, and the bar is rebuilt in slot order after a scene load.
    private readonly List<(GAME_ITEMS Item, GameObject Picture)?> items = [];
    /// <summary>
    /// Last out, first filled: after slots 0 and then 2 are emptied, the next item goes to slot 2
    /// and the one after it to slot 0.
    /// </summary>
    private readonly Stack<int> emptySlots = [];
    private GameObject? mItemsPanel;
    private int mNumOfTimeTextMessageShowed;

    /// <summary>
    /// Looked up again once the panel found before is destroyed, so no caller holds on to a dead
    /// one.
    /// </summary>
    private GameObject? Panel => mItemsPanel is { IsDestroyed: false } ? mItemsPanel : mItemsPanel = World.Find("ItemsPanel");

    /// <summary>
    /// Items that look alike share a picture: S52_Coin1 falls within the coin range and gives
    /// "Items/S27_Coin", while S29_Owl falls through to its own name, "Items/S29_Owl".
    /// </summary>
    public static string PicturePath(GAME_ITEMS item) => "Items/" + item switch
    {
        S2_Cup => "s2_Cup",
        S47_Ball => "S44_Ball",
        S51_Bar1 or S51_Bar2 => "S51_Bar",
        (>= S51_Coin1 and <= S53_Coin2) or S54_Coin1 or S54_Coin2 => "S27_Coin",
        _ => item.ToString(),
    };

    public bool HaveItem(GAME_ITEMS itemToCheck) => SlotOf(itemToCheck) >= 0;

    /// <summary>
    /// Empty slots are skipped, so clearing the items and adding this array back closes the gaps.
    /// </summary>
    public GAME_ITEMS[] GetAllItems() => [.. items.Where(slot => slot is not null).Select(slot => slot!.Value.Item)];

    public void AddItems(params GAME_ITEMS[] itemsToAdd) => Array.ForEach(itemsToAdd, AddItem);

    public void AddItem(GAME_ITEMS itemToAdd)
    {
        // An item is held at most once, which lets SlotOf stop at the first match.
        if (HaveItem(itemToAdd))
        {
            Log.Warning($"The item {itemToAdd} already in the list");
            return;
        }

        var slot = (itemToAdd, CreatePicture(itemToAdd));
        if (emptySlots.TryPop(out int index))
        {
            items[index] = slot;
        }
        else
        {
            items.Add(slot);
        }

        Log.Info($"Item added: {itemToAdd}");
    }

    public void RemoveItem(GAME_ITEMS itemToRemove)
    {
        int index = SlotOf(itemToRemove);
        if (index < 0)
        {
            Log.Warning($"The item {itemToRemove} is not in the list");
            return;
        }

        items[index]!.Value.Picture.Destroy();
        // The slot is emptied, not taken out, because that would shift the later items and spoil
        // the indexes in emptySlots.
        items[index] = null;
        emptySlots.Push(index);
        Log.Info($"Item removed: {itemToRemove}");
    }

    public void RemoveIfExist(GAME_ITEMS itemsToCheck)
    {
        if (HaveItem(itemsToCheck))
        {
            RemoveItem(itemsToCheck);
        }
    }

    public void ClearItems()
    {
        items.ForEach(slot => slot?.Picture.Destroy());
        items.Clear();
        // An index left here would point past the end of the emptied list at the next AddItem.
        emptySlots.Clear();
    }

    /// <summary>Makes the item the first picture of the bar.</summary>
    public void MoveItemToEnd(GAME_ITEMS itemToMove) => items.ElementAtOrDefault(SlotOf(itemToMove))?.Picture.SiblingIndex = 0;

    public void ShowBar() => Panel?.SetActive(true);

    public void HideBar() => Panel?.SetActive(false);

    /// <summary>
    /// Gives -1 for an item that is not held; an empty slot compares as null and so matches none.
    /// </summary>
    private int SlotOf(GAME_ITEMS item) => items.FindIndex(slot => slot?.Item == item);

    private GameObject CreatePicture(GAME_ITEMS item)
    {
        var picture = new GameObject(item.ToString(), Panel) { Scale = Vector2.Zero };
        var image = picture.Add(new Image { Picture = World.Resources.LoadPicture(PicturePath(item)), Size = new Vector2(PictureSize), TakesTaps = true });
        image.Clicked.Add(OnUIItemClicked);
        image.DragBegan.Add(OnUIItemClicked);
        picture.ScaleTo(1, MessageFade).Eased(Ease.OutBack);
        return picture;
    }

    private void OnUIItemClicked(PointerEvent tap)
    {
        // Counted before the comparison: with a limit of 3, the first three taps or drags show the
        // message and the fourth does not.
        if (++mNumOfTimeTextMessageShowed <= AppConfigurationScript.ItemsManager_NumOfTimeToShowTheMessage)
        {
            ShowMessage();
        }
    }

    /// <summary>Tells the player that items are not to be tapped: the hero uses them by himself.</summary>
    private void ShowMessage()
    {
        var canvas = Panel!.Parent!;
        var message = canvas["ItemsNoPressMessage"].Get<Image>();
        // Ends the fades of an earlier tap, whose delayed fade-out would otherwise hide the
        // message too soon.
        World.Tweens.KillAllOf(message.GameObject);
        message.TakesTaps = true;
        message.FadeTo(0.7f, MessageFade);
        message.FadeTo(0, MessageFade).Delayed(MessageTime).OnComplete(() => message.TakesTaps = false);
        foreach (var card in new[] { canvas["ItemsNoPressImage1"], canvas["ItemsNoPressImage2"] })
        {
            World.Tweens.KillAllOf(card);
            card.SetActive(true);
            card.Scale = Vector2.Zero;
            card.ScaleTo(1, MessageFade).Eased(Ease.InOutBack);
            card.ScaleTo(0, MessageFade).Eased(Ease.InOutBack).Delayed(MessageTime);
        }
    }
}
