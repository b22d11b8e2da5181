/*
 * Builds a copy of a game object, or of the one that owns a given component, and hands back the
 * matching part of it. The copy is made inside World.BuildTemplate, by the source's
 * TemplateBuilder or by a node-by-node tree copy, so it stays inert while incomplete. It is then
 * named, parented and placed, and goes live last through World.Adopt.
 */
using System.Numerics;

namespace Engine.Core;

/// <summary>Copies templates and live objects into new object trees.</summary>
internal static class Instantiation
{
    internal static T Instantiate<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation, bool worldPositionStays) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed) throw new ArgumentException($"Can not instantiate '{original.Name}': it has been destroyed.", nameof(original));

        GameObject source = original switch
        {
            GameObject go => go,
            Component c => c.GameObject,
            _ => throw new ArgumentException($"Can not instantiate a {original.GetType().Name}.", nameof(original)),
        };
        // A component is found again in the copy by its slot in the source's list; -1 means the
        // game object itself was asked for.
        int componentIndex = original is Component comp ? source.components.IndexOf(comp) : -1;

        var copy = source.TemplateBuilder != null
            ? World.BuildTemplate(source.TemplateBuilder)
            : World.BuildTemplate(() => Copy(source));
        copy.Name = source.Name + "(Clone)";

        // Parent first: Position and Rotation take world values and convert them to local ones
        // under the parent set at that moment.
        if (parent != null) copy.Transform.SetParent(parent, worldPositionStays);
        if (position is { } p) copy.Transform.Position = p;
        if (rotation is { } r) copy.Transform.Rotation = r;

        // Inside an outer template build, or under a template parent, the copy stays inert and
        // joins no scene.
        if (!World.BuildingTemplate)
        {
            var scene = parent != null && !parent.GameObject.IsTemplate ? parent.GameObject.Scene ?? SceneManager.ActiveScene : SceneManager.ActiveScene;
            if (parent == null || !parent.GameObject.IsTemplate) World.Adopt(copy, scene);
        }

        if (componentIndex < 0) return (T)(EngineObject)copy;
        // The clamp covers a copy that has fewer components than the source.
        return (T)(EngineObject)copy.components[Math.Min(componentIndex, copy.components.Count - 1)];
    }

    /// <summary>A member-wise copy of a tree; runs while templates are being built, so the copy is inert.</summary>
    private static GameObject Copy(GameObject source)
    {
        var context = new CloneContext();
        var copied = new List<Component>();
        var root = CopyNode(source, null, context, copied);
        // Waits for the whole tree, so the context already holds pairs for objects that come later
        // in it.
        foreach (var c in copied) c.OnCloned(context);
        return root;
    }

    private static GameObject CopyNode(GameObject source, Transform? parentCopy, CloneContext context, List<Component> copied)
    {
        var go = new GameObject(source.Name) { Layer = source.Layer, Tag = source.Tag };
        go.SetActiveSilently(source.ActiveSelf);
        context.Add(source, go);

        var transformCopy = (Transform)source.Transform.ShallowCopy();
        transformCopy.ResetAfterCopy(go);
        go.SetTransformForCopy(transformCopy);
        transformCopy.LinkCopy(parentCopy);
        context.Add(source.Transform, transformCopy);
        copied.Add(transformCopy);

        // Starts at 1 because the transform was copied above.
        for (int i = 1; i < source.components.Count; i++)
        {
            var original = source.components[i];
            if (original.IsDestroyed) continue;
            var c = original.ShallowCopy();
            c.ResetAfterCopy(go);
            go.components.Add(c);
            context.Add(original, c);
            copied.Add(c);
        }
        foreach (var child in source.Transform.children)
            CopyNode(child.GameObject, transformCopy, context, copied);
        return go;
    }
}
