using R3;

namespace LunchShift.Game.UI;

/// <summary>The player's card: their name, and the ticket of the order they carry or else the day's line.</summary>
public sealed class StaffInfoUI : Component
{
    const float Nudge = 10;

    public required Label staffNameText, spaceHolderText;
    public required OrderInfoUI orderInfoUI;
    public Dictionary<int, string> spaceHolderStr = [];

    /// <summary>+1 slides the ticket in from the right, -1 from the left.</summary>
    public int slideDirection = 1;

    public float slideDistance = 120;

    readonly ReactiveProperty<Order?> reactiveOrder = new();
    ManualStaff staff = null!;
    Tween? currentTween;
    Order? lastOrder;

    SceneObject Card => orderInfoUI.SceneObject;
    Vector2 HiddenPosition => AtX(slideDistance * slideDirection);

    public void OnOrderChanged(Order? newOrder)
    {
        // The last order counts even if it has been destroyed since, as a served one is: its ticket still has to leave.
        var hadOrder = lastOrder is not null;
        lastOrder = newOrder.IfAlive();
        if (!hadOrder && lastOrder is null) return;
        currentTween?.Kill();
        currentTween = this.Animate().InRealTime();
        if (lastOrder is null)
        {
            currentTween.Move(Card.Rect, HiddenPosition, 0.3f, Ease.InCubic).Fade(Card.Group, 0, 0.25f).Then(() => ShowCard(false));
            return;
        }

        ShowCard(true);
        orderInfoUI.Setup(lastOrder);
        if (hadOrder)
        {
            Card.Group.Alpha = 1;
            currentTween.Move(Card.Rect, AtX(Nudge * slideDirection), 0.12f).Then().Move(Card.Rect, AtX(0), 0.2f);
            return;
        }

        (Card.Rect.Position, Card.Group.Alpha) = (HiddenPosition, 0);
        currentTween.Move(Card.Rect, AtX(0), 0.45f, Ease.OutBack).Fade(Card.Group, 1, 0.3f);
    }

    public void UpdateSpaceHolderText()
    {
        if (spaceHolderStr.TryGetValue(GameTime.GetInstance()!.Day, out var line)) spaceHolderText.Text = line;
    }

    /// <summary>The card makes no sound.</summary>
    public void PlaySfx(string eventName) { }

    protected override void OnEnable() => GameTime.GetInstance()!.OnDayStarted.AddListener(UpdateSpaceHolderText);

    protected override void Start()
    {
        staff = GameStaffs.GetInstance()!.Player;
        ShowCard(false);
        Card.Group.Alpha = 0;
        staffNameText.Text = staff.StaffInfo.Name ?? "";
        reactiveOrder.Subscribe(OnOrderChanged).RegisterTo(Lifetime);
        UpdateSpaceHolderText();
    }

    protected override void Update() => reactiveOrder.Value = staff.HandlingOrder.IfAlive();

    protected override void OnDisable() => GameTime.GetInstance()?.OnDayStarted.RemoveListener(UpdateSpaceHolderText);

    void ShowCard(bool isShown) => (Card.Active, spaceHolderText.SceneObject.Active) = (isShown, !isShown);

    Vector2 AtX(float x) => Card.Rect.Position with { X = x };
}
