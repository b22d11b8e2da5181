using System.Collections;
using System.Globalization;
using Engine.Rendering;
using Engine.UI;
using Game;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.Shell;

namespace MergeGarage.Ads;

/// <summary>The car pictures and models every screen asks for: live renders of the scene's car models and copies of them.</summary>
public sealed partial class AdsManager
{
    /// <summary>The child of a model and of an icon node that holds the live picture.</summary>
    public const string RawImageChild = "RawImage";

    /// <summary>The child of a model that holds its picture's camera.</summary>
    public const string CameraChild = "Camera";

    /// <summary>The child of a model that may spin (its third).</summary>
    public const int SpinningChild = 2;

    /// <summary>
    /// The car models in model-number order, element 0 for model 1. Each has the children "Camera" (its picture's
    /// camera), "RawImage" (the raw image showing that picture) and the car itself (the part that may spin).
    /// </summary>
    /// <remarks>Filled by the scene; empty when the component is made.</remarks>
    public List<GameObject> ObjsList = new();

    /// <summary>The floor put under every model copy; filled by the scene.</summary>
    public GameObject? FloorWrapObj;

    /// <summary>The model the tutorial overlay shows through the raw image of its child "RawImage"; filled by the scene.</summary>
    public GameObject? GuideMonsterObj;

    /// <summary>The coin icon other screens share; filled by the scene.</summary>
    public Sprite? coinSprite;

    /// <summary>The diamond icon other screens share; filled by the scene.</summary>
    public Sprite? diamondSprite;

    /// <summary>Flat car pictures from the atlas instead of live renders: never, the game always renders its models.</summary>
    public static readonly bool isCarMode;

    /// <summary>The models' raw images, gathered only by <see cref="InitBakRawImageFromObjs"/>, which nothing starts.</summary>
    public List<RawImage> ObjIconImgList = new();

    /// <summary>
    /// Makes <paramref name="node"/> show the live render of model <paramref name="icon"/> (1-based, clamped into the
    /// list) in its child "RawImage", the model turning when <paramref name="rotate"/> is set. The model stays active.
    /// </summary>
    /// <remarks>An empty model list or a node without "RawImage" logs a warning and leaves the node as it was.</remarks>
    public void GetItemNodeIcon(int icon, GameObject node, bool rotate)
    {
        ArgumentNullException.ThrowIfNull(node);
        var image = node.GetComponent<Image>();
        if (isCarMode)
        {
            if (image != null) image.OverrideSprite = ResourceMgr.LoadSprite("UIAtlas/Cars/" + TableMgr.GetInstance().GetCarDesc(icon).icon.ToString(CultureInfo.InvariantCulture));
            return;
        }
        var target = node.Transform.Find(RawImageChild);
        if (target == null)
        {
            Log.Warning($"Car icon {icon}: node '{node.Name}' has no child '{RawImageChild}'; nothing shown.");
            return;
        }
        if (ObjsList.Count == 0)
        {
            Log.Warning($"Car icon {icon}: there are no car models; nothing shown in '{node.Name}'.");
            return;
        }
        if (image != null) image.Enabled = false;
        target.GameObject.SetActive(true);
        var model = ObjsList[Math.Clamp(icon - 1, 0, ObjsList.Count - 1)];
        model.SetActive(true);
        if (rotate && model.Transform.ChildCount > SpinningChild)
        {
            var spinning = model.Transform.GetChild(SpinningChild).GameObject;
            if (spinning.GetComponent<Rotate_Item>() == null) spinning.AddComponent<Rotate_Item>();
            model.Transform.Find(CameraChild)?.GameObject.GetComponent<PictureFrame>()?.HoldTurning();
        }
        var shown = target.GameObject.GetComponent<RawImage>() ?? target.GameObject.AddComponent<RawImage>();
        shown.Texture = model.Transform.Find(RawImageChild)?.GameObject.GetComponent<RawImage>()?.Texture;
        // The whole picture: it takes the shape and size of the nodes that show it, and its frame keeps the car whole.
        shown.UvRect = new Rect(0f, 0f, 1f, 1f);
        if (shown.Texture == null) Log.Warning($"Car icon {icon}: model '{model.Name}' has no picture.");
    }

    /// <summary>
    /// Activates model <paramref name="index"/> (0-based, clamped into the list) and returns a new copy of it standing
    /// on a copy of the floor; the caller owns the copy. <paramref name="animType"/> is not used.
    /// </summary>
    /// <remarks>
    /// The copy's own camera is switched off: it would draw the copy's surroundings into the model's picture.
    /// An empty model list logs a warning and gives null.
    /// </remarks>
    public GameObject? GetItemObject(int index, int animType)
    {
        if (ObjsList.Count == 0)
        {
            Log.Warning($"Car model {index}: there are no car models to copy.");
            return null;
        }
        var model = ObjsList[Math.Clamp(index, 0, ObjsList.Count - 1)];
        model.SetActive(true);
        var copy = EngineObject.Instantiate(model);
        copy.Transform.Find(CameraChild)?.GameObject.SetActive(false);
        if (FloorWrapObj != null)
        {
            var floor = EngineObject.Instantiate(FloorWrapObj);
            floor.SetActive(true);
            floor.Transform.SetParent(copy.Transform, false);
            floor.Transform.LocalPosition = Vector3.Zero;
        }
        return copy;
    }

    /// <summary>Switches off the models above the next car to unlock: with highest unlocked car L, models L + 2 and up.</summary>
    public void ResetActiveItemObject()
    {
        int highest = Global.gPlayerData?.m_iMaxLockedCarId ?? 1;
        for (int i = Math.Max(0, highest + 1); i < ObjsList.Count; i++) ObjsList[i].SetActive(false);
    }

    /// <summary>A new sprite over a copy of <paramref name="texture"/> (a render texture too), pivot in its centre.</summary>
    /// <remarks>A render texture is read back from the GPU: headless, or before its first draw, the copy is clear.</remarks>
    public Sprite Texture2DToSprite(Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var copy = new Texture2D(texture.Width, texture.Height);
        copy.ReadPixels(texture);
        copy.Apply();
        return new Sprite("Texture2DToSprite", copy, new Vector2(0.5f, 0.5f));
    }

    /// <summary>After 1 s gathers every model's raw image into <see cref="ObjIconImgList"/> and switches the models off; nothing starts it.</summary>
    public IEnumerator InitBakRawImageFromObjs()
    {
        yield return new WaitForSeconds(1f);
        foreach (var model in ObjsList)
        {
            var raw = model.Transform.Find(RawImageChild)?.GameObject.GetComponent<RawImage>();
            if (raw != null) ObjIconImgList.Add(raw);
            model.SetActive(false);
        }
    }
}
