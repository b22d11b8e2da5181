namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>The advertising timer and the money an offer would pay; the desktop shows no advertisement.</summary>
public sealed class ADsGroup : Behaviour
{
    public static ADsGroup? instance;

    internal static void Reset() => instance = null;

    public float adTimer;
    public decimal moneyToAdd;
    public float timeToShowInterstitialInteval = 600f;

    /// <summary>Seconds of the timer an interstitial waits for.</summary>
    public const float InterstitialWait = 1200f;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        adTimer += Time.DeltaTime;
        if (adTimer > timeToShowInterstitialInteval) adTimer = 0f;
    }

    public void ShowInterstitialAds()
    {
        if (adTimer >= InterstitialWait) adTimer = 0f;
    }

    public void BuyMoneyByAd() { }

    public void ShowRewardedVideoGetMoney() { }

    public void ShowRewardedVideoBoost() { }

    public void ShowRewardedVideoTap() { }
}
