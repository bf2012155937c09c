using CoinType = VornZededoz.Battle.DynamicCoinController.CoinType;

namespace VornZededoz.Battle;

/// <summary>
/// Spawns pickups, each worth an amount times ten to an exponent, and sends them all off when a wave ends.
/// </summary>
public sealed class DynamicCoinManager : CvBehaviourObject
{
    readonly List<DynamicCoinController> coins = [];
    UI_CoinController uiEnzymeController = null!;
    UI_GoldController uiGoldController = null!;
    UI_CrystalController uiCrystalController = null!;
    ZombieManager zombieManager = null!;

    /// <summary>By <see cref="CoinType"/>.</summary>
    public required Sprite[] coinSpriteArray { get; init; }

    /// <summary>The pickups on the field, oldest first.</summary>
    public IReadOnlyList<DynamicCoinController> coinList => coins;

    public bool CheckActive() => coins.Count > 0;

    public DynamicCoinController Enzyme_GenerateWithPopping(
        Vector3 position,
        float amount,
        int amountExponent,
        bool moveHorizontal
    ) => Pop(Enzyme_Generate(position, amount, amountExponent), moveHorizontal);

    public DynamicCoinController Gold_GenerateWithPopping(
        Vector3 position,
        float amount,
        int amountExponent,
        bool moveHorizontal
    ) => Pop(Gold_Generate(position, amount, amountExponent), moveHorizontal);

    public DynamicCoinController Crystal_GenerateWithPopping(
        Vector3 position,
        float amount,
        int amountExponent,
        bool moveHorizontal
    ) => Pop(Crystal_Generate(position, amount, amountExponent), moveHorizontal);

    public DynamicCoinController Enzyme_Generate(Vector3 position, float amount, int amountExponent) =>
        Coin_Generate(CoinType.Enzyme, position, amount, amountExponent);

    public DynamicCoinController Gold_Generate(Vector3 position, float amount, int amountExponent) =>
        Coin_Generate(CoinType.Gold, position, amount, amountExponent);

    public DynamicCoinController Crystal_Generate(Vector3 position, float amount, int amountExponent) =>
        Coin_Generate(CoinType.Crystal, position, amount, amountExponent);

    /// <summary>A pickup that fades in where it is put.</summary>
    public DynamicCoinController Coin_Generate(CoinType coinType, Vector3 position, float amount, int amountExponent)
    {
        var coin = DynamicCoinMemoryPoolManager.Instance.Request().Require<DynamicCoinController>();
        coin.Transform.Position = position;
        coin.spriteRenderer.SortingLayer = DynamicCoinMemoryPoolManager.Instance.originalLayerName;
        coin.coinType = coinType;
        coin.spriteRenderer.Sprite = coinSpriteArray[(int)coinType];
        coin.Scale(1);
        coin.Amount = CvMath.Pow(10, amountExponent) * amount;
        coin.isOwed = false;
        coin.counter = CounterOf(coinType);
        // A reused pickup keeps its listeners: it ends with the manager and its present currency's counter alone.
        coin.Delegator -= DynamicCoinControllerEventHandler;
        coin.Delegator += DynamicCoinControllerEventHandler;
        foreach (var counter in (ResourceCounter[])[uiEnzymeController, uiGoldController, uiCrystalController])
            coin.Delegator -= counter.DynamicCoinControllerEventHandler;
        coin.Delegator += coin.counter.DynamicCoinControllerEventHandler;
        coins.Add(coin);
        return coin;
    }

    /// <summary>Sends every pickup off to its counter now.</summary>
    public void CollectAll() => coins.ForEach(static coin => coin.MoveToUIImmediately());

    /// <summary>Marks the pickups that the spawn makes as bought or given.</summary>
    public void Owe(Action spawn)
    {
        var first = coins.Count;
        spawn();
        for (var i = first; i < coins.Count; i++)
            coins[i].isOwed = true;
    }

    public bool Owes(Func<CoinType, bool> kept) => coins.Exists(coin => coin.isOwed && kept(coin.coinType));

    /// <summary>
    /// Credits the bought or given pickups of the currencies kept without their flight, for when the battle is about to
    /// end. The others are lost with the field.
    /// </summary>
    public void CreditOwed(Func<CoinType, bool> kept)
    {
        // Plainly a pickup pays only where its flight ends: one bought or given is lost if the battle ends first.
        foreach (var coin in coins.FindAll(coin => coin.isOwed && kept(coin.coinType)))
        {
            coin.counter.Add(coin.Amount);
            coins.Remove(coin);
            CvObjectMemoryPoolManager.Instance.Return(coin.SceneObject);
        }
    }

    /// <summary>Releases the pool. The pickups still on the field are lost.</summary>
    public void ReturnMemory()
    {
        DynamicCoinMemoryPoolManager.Instance.Reset();
        coins.Clear();
    }

    public void DynamicCoinControllerEventHandler(DynamicCoinController sender, DynamicCoinController.Event coinEvent)
    {
        if (coinEvent == DynamicCoinController.Event.ReleaseMe)
            coins.Remove(sender);
    }

    /// <summary>
    /// Listens to a counter's standby, and does nothing on it: these three are empty by design, since the counter
    /// itself takes the arriving pickup.
    /// </summary>
    public void UIEnzymeControllerEventHandler(ResourceCounter sender, ResourceCounter.Event counterEvent) { }

    /// <inheritdoc cref="UIEnzymeControllerEventHandler"/>
    public void UIGoldControllerEventHandler(ResourceCounter sender, ResourceCounter.Event counterEvent) { }

    /// <inheritdoc cref="UIEnzymeControllerEventHandler"/>
    public void UICrystalControllerEventHandler(ResourceCounter sender, ResourceCounter.Event counterEvent) { }

    protected override void OnStart()
    {
        uiEnzymeController = Find<UI_CoinController>();
        uiGoldController = Find<UI_GoldController>();
        uiCrystalController = Find<UI_CrystalController>();
        uiEnzymeController.Delegator -= UIEnzymeControllerEventHandler;
        uiEnzymeController.Delegator += UIEnzymeControllerEventHandler;
        uiGoldController.Delegator -= UIGoldControllerEventHandler;
        uiGoldController.Delegator += UIGoldControllerEventHandler;
        uiCrystalController.Delegator -= UICrystalControllerEventHandler;
        uiCrystalController.Delegator += UICrystalControllerEventHandler;
        zombieManager = KPSceneHelper.Director.ZombieManager_Get();

        static T Find<T>()
            where T : class => SceneObject.FindAll<T>(includeInactive: true)[0];
    }

    protected override void OnUpdate()
    {
        if (zombieManager.Cleared())
            CollectAll();
    }

    static DynamicCoinController Pop(DynamicCoinController coin, bool moveHorizontal)
    {
        coin.State(DynamicCoinController._State.Pop);
        if (!moveHorizontal)
            coin.popVelocity = coin.popVelocity with { X = 0 };
        return coin;
    }

    ResourceCounter CounterOf(CoinType coinType) =>
        coinType switch
        {
            CoinType.Enzyme => uiEnzymeController,
            CoinType.Gold => uiGoldController,
            _ => uiCrystalController,
        };
}
