namespace LunchShift.Game.Money;

/// <summary>The player's money, in two pots: what orders have earned and what items have granted.</summary>
[Summary("游戏金币系统")]
public sealed class GameCoins : AdvancedComponentSingleton<GameCoins>
{
    public required int maxCoins;

    [Summary("当金币数量改变时", "变化量")] public readonly SceneEvent<int> OnCoinsChanged = new();
    [Summary("当道具给的金币数量改变时", "变化量")] public readonly SceneEvent<int> OnExtraCoinsChanged = new();

    int coins, extraCoins;

    public int Coins { get => coins; set => Store(ref coins, value, OnCoinsChanged); }
    public int ExtraCoins { get => extraCoins; set => Store(ref extraCoins, value, OnExtraCoinsChanged); }
    public int TotalCoins => coins + extraCoins;

    /// <summary>The extra pot is left as it is.</summary>
    public void ResetCoins() => Coins = GameManager.GetInstance()!.initialCoins;

    protected override void OnAwake() => coins = GameManager.GetInstance()!.initialCoins;

    void Store(ref int pot, int amount, SceneEvent<int> changed)
    {
        var change = Math.Clamp(amount, 0, maxCoins) - pot;
        pot += change;
        if (change != 0) changed.Invoke(change);
    }
}
