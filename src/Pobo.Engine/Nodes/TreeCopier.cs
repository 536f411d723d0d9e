/*
 * Copies a tree in two passes that share a map from originals to copies. CopyNodes builds the
 * nodes with newly made components, then CopyFields fills each component, while CopyValue swaps
 * whatever the map knows for its copy. No component callback runs here; Node.Copy links the result
 * and refreshes it afterwards. The map and list are not cleared, so each copy takes a new copier.
 */
using System.Collections;

namespace Pobo.Engine;

/// <summary>Makes one inert deep copy of a tree. References into the tree follow it; those out of it stay.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Compares by identity, as two objects that are equal by value still need a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public Node Copy(Node root)
    {
        var copy = CopyNodes(root, null);
        // A field may point to a component deeper in the tree, so the map must be complete first.
        foreach (var original in originals)
            CopyFields(original, copies[original]);
        return copy;
    }

    private Node CopyNodes(Node original, Node? parent)
    {
        var node = Node.Inert(original.Name, parent, original.ActiveSelf);
        node.Tag = original.Tag;
        node.Layer = original.Layer;
        node.LocalPosition = original.LocalPosition;
        node.LocalAngle = original.LocalAngle;
        node.LocalScale = original.LocalScale;
        copies[original] = node;
        foreach (var component in original.Components)
        {
            // Attach, unlike Add, brings in no required components, so indices match the
            // original's, on which ComponentCopying.Copy relies.
            copies[component] = node.Attach(component.Kind);
            originals.Add(component);
        }
        foreach (var child in original.Children)
            CopyNodes(child, node);
        return node;
    }

    private object CopyFields(object from, object to)
    {
        foreach (var field in AuthoredFields.Of(from.GetType()).Values)
            field.SetValue(to, CopyValue(field.GetValue(from)));
        return to;
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string or Asset)
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;
        var type = value.GetType();
        switch (value)
        {
            // Comes before IList, which arrays also implement, because an array type has no
            // parameterless constructor.
            case Array array:
                var arrayCopy = (Array)array.Clone();
                for (var i = 0; i < array.Length; i++)
                    arrayCopy.SetValue(CopyValue(array.GetValue(i)), i);
                return arrayCopy;
            case IList list:
                var listCopy = (IList)Activator.CreateInstance(type)!;
                foreach (var item in list)
                    listCopy.Add(CopyValue(item));
                return listCopy;
            case IDictionary map:
                var mapCopy = (IDictionary)Activator.CreateInstance(type)!;
                foreach (DictionaryEntry entry in map)
                    mapCopy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
                return mapCopy;
            case JSONNode json:
                return json.Clone();
            case ValueType:
                // The box is already a copy; only references inside it may need to move.
                return AuthoredFields.IsRecord(type) ? CopyFields(value, value) : value;
            default:
                // The new object enters the map before its fields are copied, so a record that
                // leads back to itself finds its copy, and one held by two fields stays shared.
                return AuthoredFields.IsRecord(type)
                    ? CopyFields(value, copies[value] = Activator.CreateInstance(type)!)
                    : value;
        }
    }
}
