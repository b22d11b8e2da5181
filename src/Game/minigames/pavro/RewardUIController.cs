using System.Collections;
using Engine.Animation;
using Engine.UI;

namespace Pavro;

/// <summary>The reward panel: a shaking gift box that bursts into a counted-up amount of coins and a congratulation.</summary>
/// <remarks>
/// The coins are paid near the end of the animation. If the panel goes before then (its scene unloads, the app
/// pauses or quits), the amount not yet paid is paid at once, so a reward already taken is never lost.
/// </remarks>
public sealed class RewardUIController : Behaviour
{
    public Transform? animatedGiftBox;
    public GameObject? congratsText;
    public GameObject? sunburst;
    public GameObject? reward;
    public Text? rewardText;
    public bool isRewarding;

    private int unpaid;

    /// <summary>Runs the reward animation for <paramref name="rewardValue"/> coins; ignored while one runs.</summary>
    public void Reward(int rewardValue)
    {
        if (isRewarding) return;
        StartCoroutine(CRPlayRewardAnim(rewardValue));
    }

    /// <summary>Switches the panel off, unless the animation still runs.</summary>
    public void Close()
    {
        if (isRewarding) return;
        GameObject.SetActive(false);
    }

    private IEnumerator CRPlayRewardAnim(int rewardValue)
    {
        isRewarding = true;
        unpaid = rewardValue;
        congratsText?.SetActive(false);
        reward?.SetActive(false);
        sunburst?.SetActive(false);
        animatedGiftBox?.GameObject.SetActive(true);

        float start = Time.TimeSinceStart;
        while (Time.TimeSinceStart - start < 2f)
        {
            if (animatedGiftBox != null)
            {
                animatedGiftBox.LocalEulerAngles = new Vector3(0f, 0f, RandomSource.Range(-10f, 10f));
                animatedGiftBox.LocalScale = new Vector3(RandomSource.Range(0.9f, 1.3f), RandomSource.Range(0.9f, 1.3f), RandomSource.Range(0.9f, 1.3f));
            }
            yield return new WaitForSeconds(0.07f);
        }

        float burst = Time.TimeSinceStart;
        var from = animatedGiftBox?.LocalScale ?? Vector3.One;
        while (Time.TimeSinceStart - burst < 0.15f)
        {
            if (animatedGiftBox != null) animatedGiftBox.LocalScale = Vector3.Lerp(from, new Vector3(20f), (Time.TimeSinceStart - burst) / 0.2f);
            yield return null;
        }

        animatedGiftBox?.GameObject.SetActive(false);
        reward?.SetActive(true);
        var sounds = SoundManager.Instance;
        for (int i = 1; i <= rewardValue; i++)
        {
            if (rewardText != null) rewardText.Content = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (sounds != null) sounds.PlaySound(sounds.tick, false, true, 1f);
            yield return new WaitForSeconds(0.03f);
        }

        Pay();
        yield return new WaitForSeconds(0.2f);

        if (sounds != null) sounds.PlaySound(sounds.rewarded, false, true, 1f);
        congratsText?.SetActive(true);
        sunburst?.SetActive(true);
        reward?.GetComponent<Animator>()?.SetTrigger("Reward");
        yield return new WaitForSeconds(3f);
        isRewarding = false;
    }

    private void Pay()
    {
        int amount = unpaid;
        unpaid = 0;
        CoinManager.Instance?.AddCoins(amount);
    }

    /// <summary>Pays what the animation had not paid yet and writes it to disk.</summary>
    private void PayEarly()
    {
        if (unpaid == 0) return;
        Pay();
        Prefs.Save();
    }

    protected override void OnDisable()
    {
        // The routine dies with the panel: pay, and let the panel be used again.
        PayEarly();
        isRewarding = false;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) PayEarly();
    }

    protected override void OnApplicationQuit() => PayEarly();
}
