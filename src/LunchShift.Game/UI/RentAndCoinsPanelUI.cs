/*
 * Treats change events purely as signals: the refresh methods ignore their arguments and read the
 * current totals from GameCoins and GameRenting. Each Counter owns a label, the number it shows
 * and the tween running it. OnCreate has to come before OnEnable, which uses the managers and
 * counters it sets up. Enabling refreshes both, catching up on changes missed while disabled.
 */
namespace LunchShift.Game.UI;

/// <summary>Shows the money and the rent as counters that run to each new value.</summary>
public sealed class RentAndCoinsPanelUI : Component
{
    public required Label coinsText, rentingText;
    public float coinsAnimDuration = 0.5f;

    GameCoins gameCoins = null!;
    GameRenting gameRenting = null!;
    Counter coins = null!, renting = null!;

    public void RefreshCoinsUI(int coinsChangedCount) => coins.RunTo(gameCoins.TotalCoins, coinsAnimDuration);

    public void RefreshRentingUI(int previous, int current) => renting.RunTo(gameRenting.FinalRent.Value, coinsAnimDuration);

    protected override void OnCreate()
    {
        (gameCoins, gameRenting) = (GameCoins.GetInstance()!, GameRenting.GetInstance()!);
        (coins, renting) = (new Counter(coinsText), new Counter(rentingText));
        // Counter.Show skips a number equal to the one shown, which begins at 0, so a total of 0
        // would otherwise never be written.
        coinsText.Text = rentingText.Text = "0";
    }

    protected override void OnEnable()
    {
        gameCoins.OnCoinsChanged.AddListener(RefreshCoinsUI);
        gameCoins.OnExtraCoinsChanged.AddListener(RefreshCoinsUI);
        gameRenting.OnFinalRentChanged.AddListener(RefreshRentingUI);
        RefreshCoinsUI(0);
        RefreshRentingUI(0, 0);
    }

    protected override void OnDisable()
    {
        gameCoins.OnCoinsChanged.RemoveListener(RefreshCoinsUI);
        gameCoins.OnExtraCoinsChanged.RemoveListener(RefreshCoinsUI);
        gameRenting.OnFinalRentChanged.RemoveListener(RefreshRentingUI);
        coins.Stop();
    }

    sealed class Counter(Label label)
    {
        int shown;
        Tween? run;

        public void RunTo(int target, float duration)
        {
            // Two runs at once would write different numbers to the same label.
            Stop();
            // The run starts from the number now shown, so a change in mid-run carries on from
            // there without a jump.
            run = label.Animate().To(() => shown, Show, target, Between, duration);
        }

        public void Stop() => run?.Kill();

        /// <summary>
        /// Rounds to the nearest whole number: from 0 to 10 at t = 0.26 gives 2.6, shown as 3.
        /// </summary>
        static int Between(int from, int to, float t) => (int)double.Round(double.Lerp(from, to, t));

        void Show(int number)
        {
            // Frames that round to the same number leave the text alone.
            if (number != shown) label.Text = (shown = number).ToSeperatedString();
        }
    }
}
