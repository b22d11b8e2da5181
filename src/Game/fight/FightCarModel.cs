using Engine.Rendering;
using Engine.UI;
using Game;

namespace MergeGarage.Fight;

/// <summary>The copy of the player's car model that the fight shows after a win.</summary>
public static class FightCarModel
{
    /// <summary>The model index of a car: its row's icon − 1, kept inside the models there are.</summary>
    public static int ModelIndex(int carId)
    {
        int index = TableMgr.GetInstance().GetCarDesc(carId).icon - 1;
        int count = TestDoors.FightCarModelCount();
        return Math.Clamp(index, 0, Math.Max(0, count - 1));
    }

    /// <summary>
    /// A new copy of the car's model on <paramref name="layer"/>, for the fight's camera; without the icon camera
    /// and its picture, which a model carries for the garage's icons and which would render it again every frame.
    /// </summary>
    /// <returns>Null when there is no model to copy.</returns>
    public static GameObject? Copy(int carId, int layer)
    {
        var model = TestDoors.FightCarModel(ModelIndex(carId));
        if (model == null) return null;
        foreach (var camera in model.GetComponentsInChildren<Camera>(true)) Strip(model, camera);
        foreach (var picture in model.GetComponentsInChildren<RawImage>(true)) Strip(model, picture);
        model.SetLayerRecursively(layer);
        return model;
    }

    // The part goes with its object, unless that object is the model itself.
    private static void Strip(GameObject model, Component part) =>
        EngineObject.DestroyImmediate(ReferenceEquals(part.GameObject, model) ? part : part.GameObject);
}
