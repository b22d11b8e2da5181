using System.Numerics;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>
/// The tutorial overlay: a dark mask over the screen with the step's widgets lifted above it (so that only they
/// take touches), a finger that moves in a loop over them and the step's text. The trash hint shows the mask alone.
/// </summary>
/// <remarks>
/// Lifted widgets keep their place on screen and go back under their own parents, where they then stand, when
/// the step ends; the page data is the <see cref="GuideData"/> of the step.
/// </remarks>
public sealed class UIGuide : UIPage
{
    public const string Mask = "bg";
    public const string Guide1 = "bgImg";
    public const string FingerPath = "bgImg/fingerImg";
    public const string Finger2Path = "fingerImg";
    public const string TextPath = "bgImg/Text";
    public const string LiftPath = "bgImg/otherPar";
    public const string WarningPath = "bgImg/warningText";
    public const string BubblePath = "bgImg/bubble";
    public const string FigurePath = "bgImg/RawImage";

    /// <summary>Seconds of one pass of the finger.</summary>
    public const float FingerPass = 1f;

    /// <summary>How far the finger stands below what it points at, so that its tip is on it.</summary>
    public const float FingerReach = 50f;

    /// <summary>Where the page and its parts wait out of sight.</summary>
    public static readonly Vector3 OffScreen = new(5000f, 0f, 0f);

    public static readonly WiringTable Widgets = new()
    {
        { Mask, typeof(Image) },
        { Guide1, typeof(RectTransform) },
        { FingerPath, typeof(Image) },
        { Finger2Path, typeof(Image) },
        { TextPath, typeof(Text) },
        { LiftPath, typeof(RectTransform) },
        { WarningPath, typeof(Text) },
        { BubblePath, typeof(Image) },
        { FigurePath, typeof(RawImage) },
    };

    public static UIGuide? instance;

    public GuideData? guideData;

    /// <summary>The parents the lifted widgets came from, in lift order.</summary>
    public List<Transform?> listParent = new();

    public GameObject? guide1Obj;
    public Image? fingerImg, finger2Img, bubbleImg;
    public Text? Txt, WarningTxt;
    public Transform? otherPar;
    public Tween? curTween;
    public RawImage? monsterImg;
    public bool Actived;
    public Vector3 pos = OffScreen;

    private readonly List<Transform> lifted = new();

    public UIGuide() : base(UIType.PopUp, UIMode.DoNothing, UICollider.None, GuideTemplate.Path) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        instance = this;
        bgImg = w.Get<Image>(Mask);
        fingerImg = w.Get<Image>(FingerPath);
        finger2Img = w.Get<Image>(Finger2Path);
        finger2Img?.GameObject.SetActive(false);
        guide1Obj = w.Get<RectTransform>(Guide1)?.GameObject;
        guide1Obj?.SetActive(true);
        Txt = w.Get<Text>(TextPath);
        otherPar = w.Get<RectTransform>(LiftPath);
        WarningTxt = w.Get<Text>(WarningPath);
        bubbleImg = w.Get<Image>(BubblePath);
        monsterImg = w.Get<RawImage>(FigurePath);
    }

    // The picture of the ads manager's guide figure, when the figure and its picture are there.
    private static Engine.Rendering.Texture? FigureTexture()
    {
        var figure = AdsManager.instance?.GuideMonsterObj;
        var texture = figure?.Transform.Find(AdsManager.RawImageChild)?.GameObject.GetComponent<RawImage>()?.Texture;
        if (texture == null) Log.Info("UIGuide: no guide figure to show; the overlay shows none.");
        return texture;
    }

    public override void Active()
    {
        base.Active();
        Actived = true;
    }

    public override void Hide()
    {
        base.Hide();
        Actived = false;
        curTween?.Kill();
        if (guideData != null && guideData.guideId <= GuideEnum.Guide04) EndLastGuide();
    }

    /// <summary>Lays the step out: the mask, the lifted widgets, the finger's loop and the texts.</summary>
    public override void Refresh()
    {
        if (m_data is not GuideData data) return;
        // A step shown over another gives the other's widgets back first.
        ReturnLifted();
        guideData = data;
        var step = data.guideId;
        if (step != GuideEnum.Guide02) SetPosition(true);
        if (bgImg != null)
        {
            bgImg.RaycastTarget = true;
            bgImg.Transform.LocalPosition = Vector3.Zero;
        }
        curTween?.Kill();
        curTween = null;
        bool teaching = step <= GuideEnum.Guide04;
        ShowFigures(teaching);
        // The figure's picture is read at every step: the figure may come after the page.
        if (teaching && monsterImg != null) monsterImg.Texture = FigureTexture();
        var finger = fingerImg?.RectTransform;
        if (!teaching || finger == null || otherPar == null) return;

        finger.LocalPosition = Vector3.Zero;
        foreach (var go in data.otherUIMoveUp)
        {
            listParent.Add(go.Transform.Parent);
            lifted.Add(go.Transform);
            go.Transform.SetParent(otherPar, true);
        }
        switch (step)
        {
            case GuideEnum.Guide01: LayOutFight(finger, data); break;
            case GuideEnum.Guide02: LayOutFightHint(finger, data); break;
            case GuideEnum.Guide03: LayOutBuy(finger, data); break;
            case GuideEnum.Guide04: LayOutMerge(finger, data); break;
        }
        bubbleImg?.GameObject.SetActive(WarningTxt is { Content.Length: > 0 });
    }

    // Step 1: the finger under the fight button, tapping up at it.
    private void LayOutFight(RectTransform finger, GuideData data)
    {
        finger.LocalRotation = Quaternion.Identity;
        if (data.otherUIMoveUp.Count == 0) return;
        finger.Position = data.otherUIMoveUp[0].Transform.Position;
        var s = finger.AnchoredPosition - new Vector2(0f, FingerReach);
        Loop(finger, s, s - new Vector2(0f, 30f), LoopType.Yoyo);
        ExtendTool.SetText(Txt, "ClickGame");
        PlaceText(new(TextX, s.Y - 120f));
    }

    // Step 2: the fight's hint texts; the mask and the finger step aside and touches pass through.
    private void LayOutFightHint(RectTransform finger, GuideData data)
    {
        if (bgImg != null)
        {
            bgImg.RaycastTarget = false;
            bgImg.Transform.LocalPosition = pos;
        }
        finger.LocalPosition = pos;
        if (Txt != null) Txt.Content = data.isDown ? "Hold to fill the ring" : "Be careful to the obstacles";
        if (WarningTxt != null) WarningTxt.Content = "Planting skills are very important";
        PlaceText(new(TextX, 287f));
    }

    // Step 3: the finger turned upside down above the buy button, tapping down at it.
    private void LayOutBuy(RectTransform finger, GuideData data)
    {
        finger.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        if (data.otherUIMoveUp.Count == 0) return;
        finger.Position = data.otherUIMoveUp[0].Transform.Position;
        var s = finger.AnchoredPosition + new Vector2(0f, 200f);
        Loop(finger, s, s - new Vector2(0f, 80f), LoopType.Yoyo);
        ExtendTool.SetText(Txt, "ClickBuyCar");
        if (WarningTxt != null) WarningTxt.Content = "Hurry up and upgrade, it's too weak now";
        PlaceText(new(s.X, s.Y + 120f));
    }

    // Step 4: the finger drags from the first car of the pair to the second, again and again.
    private void LayOutMerge(RectTransform finger, GuideData data)
    {
        finger.LocalRotation = Quaternion.Identity;
        if (data.otherUIMoveUp.Count < 2) return;
        var reach = new Vector2(0f, FingerReach);
        finger.Position = data.otherUIMoveUp[1].Transform.Position;
        var e = finger.AnchoredPosition - reach;
        finger.Position = data.otherUIMoveUp[0].Transform.Position;
        var s = finger.AnchoredPosition - reach;
        Loop(finger, s, e, LoopType.Restart);
        ExtendTool.SetText(Txt, "DragCar");
        PlaceText(new(0f, s.Y - 120f));
    }

    private void Loop(RectTransform finger, Vector2 from, Vector2 to, LoopType loop)
    {
        finger.AnchoredPosition = from;
        curTween = Tween.To(() => finger.AnchoredPosition, p => finger.AnchoredPosition = p, to, FingerPass)
            .From(from).SetEase(Ease.InSine).SetLoops(-1, loop);
    }

    private float TextX => Txt?.RectTransform.AnchoredPosition.X ?? 0f;

    private void PlaceText(Vector2 at)
    {
        if (Txt != null) Txt.RectTransform.AnchoredPosition = at;
    }

    // The finger, the texts and the figure teach the steps; the trash hint shows the mask alone. The bubble
    // shows once there is a warning to say.
    private void ShowFigures(bool show)
    {
        fingerImg?.GameObject.SetActive(show);
        Txt?.GameObject.SetActive(show);
        WarningTxt?.GameObject.SetActive(show);
        bubbleImg?.GameObject.SetActive(false);
        monsterImg?.GameObject.SetActive(show);
    }

    /// <summary>Shows the page in place, or moves it out of sight after handing back what the step lifted.</summary>
    public void SetPosition(bool show)
    {
        if (transform == null) return;
        if (show)
        {
            transform.LocalPosition = Vector3.Zero;
            return;
        }
        curTween?.Kill();
        EndLastGuide();
        transform.LocalPosition = pos;
    }

    /// <summary>Ends the step: its widgets go back to their parents (the board back in its drawing order) and the step data is dropped.</summary>
    public void EndLastGuide()
    {
        if (guideData == null) return;
        ReturnLifted();
        if (guideData.guideId == GuideEnum.Guide04) UIGameMain.Instance?.m_MergeCarMgr?.SortCarItemList();
        guideData = null;
    }

    // Every lifted widget back under the parent it came from, where it stands now.
    private void ReturnLifted()
    {
        for (int i = 0; i < lifted.Count; i++)
        {
            var t = lifted[i];
            if (t.GameObject.IsDestroyed) continue;
            var parent = listParent[i];
            if (parent != null && parent.GameObject.IsDestroyed) parent = null;
            t.SetParent(parent, true);
        }
        lifted.Clear();
        listParent.Clear();
    }

    internal static void Reset() => instance = null;
}
