/*
 * Builds the canvas that the player sees while working, and can strip it down for the dark scene.
 * The date, money and tip panels each create a component with its labels and then hang those
 * labels in their own node, so the component writes straight to what is shown. The node names
 * matter beyond this class's layout: PutAwayPanels finds its panels by path.
 */
using static LunchShift.Scenes.Interface.Pieces;

namespace LunchShift.Scenes.Interface;

/// <summary>The HUD. It keeps to the edges, and leaves the lower right to the carried plate.</summary>
public static class Hud
{
    /// <summary>
    /// The panel height also sets where things below the top row begin, so changing it moves the
    /// backpack and, on a phone, the player card.
    /// </summary>
    const float PanelHeight = 72, SlotSize = 58;

    /// <param name="stations">The stations whose quick-time events get dialogs.</param>
    public static SceneObject Build(params ProcessPointInteractableHandler[] stations)
    {
        // One button for two users: the touch controls give it its place, and the tip panel's
        // component gets a reference to it.
        var interactButton = TouchControls.InteractButton();
        var isPhone = World.Current.Device.IsPhone;

        // On a phone the lower left belongs to the thumb.
        var cardPlace = isPhone
            ? UIRect.At(Anchor.TopLeft, Theme.Margin, -Theme.Margin - PanelHeight - 12)
            : UIRect.At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);
        return Node(
            "MainCanvas",
            new Canvas { Order = CanvasOrder.Hud },
            new CanvasGroup(),
            new MainCanvasUI(),
            new QTETriggerUI { processPoints = stations },
            Crosshair(),
            DatePanel(),
            MoneyPanel(),
            Backpack(),
            PlayerCard.Build(cardPlace),
            TipPanel(interactButton),
            TouchControls.Build(interactButton));
    }

    /// <summary>Leaves only what is needed to get about, for a place where days, money and orders no longer matter.</summary>
    public static void PutAwayPanels()
    {
        // These must equal the names of the nodes under MainCanvas. One that is not found is
        // passed over in silence, so a renamed panel would simply stay on screen.
        string[] panels = ["DatePanel", "MoneyPanel", "Backpack", "PlayerCard"];
        foreach (var panel in panels) Scene.Find($"MainCanvas/{panel}")?.Active = false;
    }

    /// <summary>
    /// A dark disc of 10 with a white one of 6 on it leaves a rim of 2, which keeps the dot visible
    /// on light and dark alike.
    /// </summary>
    static SceneObject Crosshair() => Node(
        "Crosshair",
        UIRect.Sized(10, 10),
        Untouchable(),
        Box(Theme.Ink.WithAlpha(0.55f), 5),
        Node("Dot", UIRect.Fill(2, 2), Box(Color.White, 3)));

    static SceneObject DatePanel()
    {
        var panel = new DatePanelUI
        {
            dateText = Bold("", Theme.Body, Theme.Ink, Anchor.Left),
            timeSlider = Meter("Clock", UIRect.At(Anchor.Bottom, 0, 13, 184, 8), Theme.Accent),
        };
        // Date and shift share one line: both boxes are 184 wide, one text keeping to the left and
        // the other to the right.
        return Node(
            "DatePanel",
            UIRect.At(Anchor.TopLeft, Theme.Margin, -Theme.Margin, 220, PanelHeight),
            Card(),
            panel,
            Node("Date", UIRect.At(Anchor.Top, 0, -4, 184, 46), panel.dateText),
            Node("Shift", UIRect.At(Anchor.Top, 0, -22, 184, 22), Text("午班", Theme.Small, Theme.FaintInk, Anchor.Right)),
            panel.timeSlider.SceneObject);
    }

    static SceneObject MoneyPanel()
    {
        var panel = new RentAndCoinsPanelUI { coinsText = Bold("", 28, Theme.Ink), rentingText = Bold("", 28, Theme.Accent) };
        // The width follows the content. Held at the top right, the panel grows to the left as the
        // amounts get longer.
        return Node(
            "MoneyPanel",
            UIRect.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, 0, PanelHeight, Fit.Width),
            Card(),
            Row(14, 18),
            panel,
            Node("Coin", UIRect.Sized(34, 34), Sign(Icons.Coin, Theme.Gold)),
            Amount("Coins", "已挣", panel.coinsText),
            Node("Divider", UIRect.Sized(2, 42), Box(Theme.Shade, 1)),
            Amount("Rent", "房租", panel.rentingText));
    }

    /// <summary>
    /// The negative spacing draws the caption and the number 6 closer together.
    /// </summary>
    static SceneObject Amount(string name, string caption, Label number) => Node(
        name,
        UIRect.Sized(72, 0, Fit.Both),
        Column(-6, alignment: Anchor.Left),
        Word("Caption", Text(caption, Theme.Small, Theme.FaintInk)),
        Word("Number", number));

    static SceneObject Backpack()
    {
        // Starts 12 below the money panel and, like it, grows to the left.
        var place = UIRect.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin - PanelHeight - 12, 0, SlotSize, Fit.Width);
        var strip = Node("Backpack", place, Row(8));
        // The strip is its own container: slots made from the template go into the node that
        // carries the component.
        return strip.With(new BackpackUI { itemsPanel = strip, itemSlotTemplate = new Template(ItemSlot) });
    }

    static SceneObject ItemSlot()
    {
        // The name doubles as the overlay for the selected slot. It hangs from the slot's lower
        // right corner and widens to the left, since the strip lies at the right edge of the
        // screen.
        var name = Node(
            "Name",
            UIRect.At(Anchor.BottomRight, 0, -6, fit: Fit.Both).PivotedAt(Anchor.TopRight),
            Untouchable(),
            Box(Theme.Ink, 8),
            Row(0, 10, 4),
            Word("Text", Text("", 17, Theme.Paper)));
        var slot = new ItemSlotUI { selectedOverlay = name, itemIconImage = new Image { Scaling = ImageScaling.Contain } };
        var icon = Node("Icon", UIRect.Fill(5, 5), slot.itemIconImage);
        return Node("ItemSlot", UIRect.Sized(SlotSize, SlotSize), Card(), new Button(), slot, icon, name);
    }

    static SceneObject TipPanel(Button interactButton)
    {
        var tip = new InteractTipUI
        {
            tipTextUI = Bold("", 21, Theme.BrightPaper),
            subTipTextUI = Text("", 17, Theme.Shade),
            interactButton = interactButton,
        };
        // Held by its top edge 110 below the centre, so a second line extends it downwards, away
        // from the crosshair.
        return Node(
            "Tip",
            UIRect.At(Anchor.Center, 0, -110, fit: Fit.Both).PivotedAt(Anchor.Top),
            Untouchable(),
            Box(Theme.Night.WithAlpha(0.84f), 12),
            Column(0, 18, 8),
            tip,
            Word("Main", tip.tipTextUI),
            Word("Sub", tip.subTipTextUI));
    }
}
