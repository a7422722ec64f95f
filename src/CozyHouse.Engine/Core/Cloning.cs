using System.Collections;
using System.Reflection;

namespace CozyHouse.Engine.Core;

/// <summary>
/// Deep copy of an object tree. Component fields that point into the template's tree are
/// redirected to the matching parts of the copy; links to anything outside stay as they are.
/// </summary>
internal static class Cloning
{
    public static GameObject Clone(GameObject template, Transform? parent, (System.Numerics.Vector2 position, float rotation)? pose)
    {
        var runtime = GameRuntime.Current;
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<Component>();
        GameObject root;
        runtime.Lifecycle.buildDepth++;
        try
        {
            using (runtime.Scenes.BuildInto(template.scene ?? runtime.Scenes.ActiveOrPersistent()))
                root = CopyTree(template, parent, map, copies, template.name + "(Clone)");
            if (pose is var (position, rotation))
            {
                var t = root.transform;
                t.PlaceInWorld(position, rotation, t.lossyScale);
            }
            foreach (var c in copies) Remap(c, map);
        }
        finally { runtime.Lifecycle.buildDepth--; }
        runtime.Lifecycle.AwakenTree(new[] { root });
        return root;
    }

    static GameObject CopyTree(GameObject source, Transform? parent, Dictionary<object, object> map, List<Component> copies, string name)
    {
        var copy = new GameObject(name, parent?.gameObject);
        map[source] = copy;
        map[source.transform] = copy.transform;
        copy.transform.localPosition = source.transform.localPosition;
        copy.transform.localScale = source.transform.localScale;
        copy.transform.localRotation = source.transform.localRotation;
        if (!source.activeSelf) copy.SetActive(false);
        foreach (var c in source.Components)
        {
            if (c.isDestroyed) continue;
            var cc = c.CloneForCopy();
            map[c] = cc;
            copies.Add(cc);
            copy.AttachComponent(cc);
        }
        foreach (var child in source.transform.Children)
            CopyTree(child.gameObject, copy.transform, map, copies, child.name);
        return copy;
    }

    static void Remap(Component copy, Dictionary<object, object> map)
    {
        for (var type = copy.GetType(); type != null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var value = field.GetValue(copy);
                if (value == null) continue;
                if (map.TryGetValue(value, out var mapped) && field.FieldType.IsInstanceOfType(mapped))
                {
                    field.SetValue(copy, mapped);
                }
                else if (value is IList list && IsLinkList(field.FieldType))
                {
                    var clone = field.FieldType.IsArray
                        ? (IList)Array.CreateInstance(field.FieldType.GetElementType()!, list.Count)
                        : (IList)Activator.CreateInstance(field.FieldType)!;
                    for (var i = 0; i < list.Count; i++)
                    {
                        var item = list[i];
                        var target = item != null && map.TryGetValue(item, out var m) ? m : item;
                        if (field.FieldType.IsArray) clone[i] = target; else clone.Add(target);
                    }
                    field.SetValue(copy, clone);
                }
            }
        }
    }

    static bool IsLinkList(Type t)
    {
        var element = t.IsArray ? t.GetElementType() : t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) ? t.GetGenericArguments()[0] : null;
        return element != null && (element == typeof(GameObject) || element == typeof(Transform) || typeof(Component).IsAssignableFrom(element));
    }
}
