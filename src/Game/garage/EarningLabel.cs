using Engine.UI;
using MergeGarage.Shell;

namespace MergeGarage.Garage;

/// <summary>The floating "+$" label of one payout: it rises from the car and fades, then goes back to the pool.</summary>
/// <remarks>It times its own life, so a payout allocates nothing once the pool holds enough labels.</remarks>
public sealed class EarningLabel : Behaviour
{
    /// <summary>Seconds a label lives.</summary>
    public const float Life = 0.5f;

    /// <summary>Canvas units it rises over its life: from the lower half of its bay to just under the bay's level badge.</summary>
    public const float Rise = 34f;

    /// <summary>The label's width, coin and amount together.</summary>
    public const float Width = 200f;

    private Transform? template;
    private Vector3 start;
    private float age;
    private Text? text;
    private Graphic? coin;

    /// <summary>Starts the label at <paramref name="localPosition"/> with <paramref name="content"/>; it returns to the pool of <paramref name="pool"/> when done.</summary>
    public void Play(Transform pool, Vector3 localPosition, string content)
    {
        template = pool;
        // A label of a bay at the board's edge stays inside the board rather than run off the window.
        if (Transform.Parent is RectTransform area)
        {
            float room = Math.Max(0f, (area.Size.X - Width) / 2f);
            localPosition.X = Math.Clamp(localPosition.X, -room, room);
        }
        start = localPosition;
        age = 0f;
        text ??= Transform.Find("Text")?.GameObject.GetComponent<Text>();
        coin ??= Transform.Find("Coin")?.GameObject.GetComponent<Graphic>();
        if (text != null) text.Content = content;
        Place(0f);
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (age < Life)
        {
            Place(age / Life);
            return;
        }
        if (template != null) PoolMgr.Inst.Recycle(template, Transform);
        else GameObject.SetActive(false);
    }

    private void Place(float t)
    {
        float eased = 1f - (1f - t) * (1f - t);
        Transform.LocalPosition = start + new Vector3(0f, Rise * eased, 0f);
        // Fully visible for the first half, then gone by the end.
        float alpha = t < 0.5f ? 1f : 1f - (t - 0.5f) * 2f;
        if (text != null) text.Alpha = alpha;
        if (coin != null) coin.Alpha = alpha;
    }
}
