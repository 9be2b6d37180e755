/*
 * Builds the component that shows a staff member's state together with the object tree it writes
 * to. Build creates the StaffInfoUI first and then hangs the very labels it holds into the tree,
 * so a text set on the component appears on the card. OrderTicket repeats that pattern for the
 * carried dish and calls Step once per cooking step.
 */
using static LunchShift.Scenes.Interface.Pieces;

namespace LunchShift.Scenes.Interface;

/// <summary>The player's card, and the order ticket that is clipped to it while they carry a dish.</summary>
static class PlayerCard
{
    /// <summary>
    /// Inner is what the column's padding of 14 on either side leaves: 344 - 28 = 316.
    /// </summary>
    const float Width = 344, Inner = Width - 28;

    public static SceneObject Build(UIRect place)
    {
        var card = new StaffInfoUI
        {
            staffNameText = Bold("", Theme.Body, Theme.Ink),
            spaceHolderText = Text("", 16, Theme.Ink, Anchor.Left),
            orderInfoUI = OrderTicket(),
            spaceHolderStr = Table.ReadByKey<int, string>(TableFile("DayLines"), "Day", row => row.RequiredText("Line")),
        };
        var portrait = Content.Load<Sprite>("Dialogues/Self_Neutral");
        // A copy of the sprite cut to a square, so the face is not distorted in the square badge;
        // the loaded portrait keeps its own rectangle.
        var photo = portrait with { Rect = new Rect(94, 30, 580, 580) };
        var header = Node(
            "Header",
            UIRect.Sized(Inner, 40),
            Row(10, alignment: Anchor.Left),
            Node("Badge", UIRect.Sized(40, 40), Box(Theme.Hover, 5), Node("Photo", new Image { Sprite = photo })),
            Word("Name", card.staffNameText),
            Word("Role", Text("午班 · 后厨", Theme.Small, Theme.FaintInk)));
        (place.Size, place.Fit) = (new Vector2(Width, 0), Fit.Height);
        return Node("PlayerCard", place, Card(), Column(10, 14, 14), card)
            .With(header, Paragraph("Line", card.spaceHolderText), card.orderInfoUI.SceneObject);
    }

    static OrderInfoUI OrderTicket()
    {
        var ticket = new OrderInfoUI { background = Box(Color.Clear, 10), cuisineNameText = Bold("", 22, Theme.BrightPaper) };
        var steps = Node("Steps", UIRect.Across(0, 92), Row(0));
        // Step numbers start at 1 and serve directly as indices, so slot 0 is left untouched.
        for (var step = 1; step <= CuisineInfo.StepCount; step++) steps.AddChild((ticket.processStepUIs[step] = Step()).SceneObject);

        // The tint is half clear, so it lies on a ground that keeps it dark enough for the name.
        var band = Node("Dish", UIRect.Across(1, 40), Box(Theme.Ink, 10))
            .With(Node("Tint", ticket.background), Node("Name", ticket.cuisineNameText));
        // The band takes 40 at the top and the steps 92 at the bottom, which leaves a gap of 4 in
        // the height of 136.
        return Node("Order", UIRect.Sized(Inner, 136), band, steps).Add(ticket);
    }

    static ProcessSlotUI Step()
    {
        var slot = new ProcessSlotUI
        {
            icon = new Image(),
            nameText = Text("", Theme.Small, Theme.Ink),
            knot = Node(
                "Knot",
                UIRect.Fill(-6, -6),
                Ring(Theme.Accent, 30, 3),
                Node("Arrow", UIRect.At(Anchor.Top, 0, 11, 14, 9), Sign(Icons.Down, Theme.Accent))),
        };
        // The steps share the width equally; four of them would get 316 / 4 = 79 each, enough for
        // the knot, which reaches 6 beyond the icon of 48 on each side and so is 60 wide.
        return Node(
            "Step",
            UIRect.Sized(Inner / CuisineInfo.StepCount, 92),
            Node("Icon", UIRect.At(Anchor.Top, 0, -16, 48, 48), slot.icon, slot.knot),
            Node("Name", UIRect.Across(0, 20), slot.nameText)).Add(slot);
    }
}
