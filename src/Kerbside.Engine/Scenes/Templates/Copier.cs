/*
 * Copies a subtree in two passes. CopyShape makes each object with blank components of the same
 * types and records every original with its twin; CopyMembers then sets the public members of
 * those components, passing each value through Map. The passes cannot be merged, since a member
 * may refer to a component further down the tree whose twin must already exist. The collections
 * fill up during a copy and are not emptied, so Template makes a new Copier for each one.
 */
using System.Collections;
using System.Reflection;

namespace Kerbside.Engine.Scenes;

/// <summary>
/// Copies a live subtree. What is public is what is copied: fields, settable properties, and the contents of read-only lists and
/// bindings. Private state starts afresh. References into the subtree are re-pointed and those to the outside are kept.
/// </summary>
internal sealed class Copier
{
    private static readonly Dictionary<Type, MemberInfo[]> CopiedMembers = [];

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public SceneObject Copy(SceneObject original)
    {
        SceneObject root = CopyShape(original, null);
        foreach ((Component source, Component copy) in components)
            CopyMembers(source, copy);
        return root;
    }

    /// <summary>
    /// The order of the cases matters. Known twins win over everything below, a delegate with
    /// several targets is split because Target shows just one of them, and arrays come before
    /// IList, which they also implement, because Blank cannot construct them.
    /// </summary>
    public object? Map(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when twins.TryGetValue(value, out object? twin) => twin,
        Delegate { HasSingleTarget: false } several =>
            Delegate.Combine([.. several.GetInvocationList().Select(one => (Delegate?)Map(one))]),
        Delegate { Target: { } target } method when twins.TryGetValue(target, out object? twin) =>
            Delegate.CreateDelegate(method.GetType(), twin, method.Method),
        Array array => MapArray(array),
        IList { IsReadOnly: false } or BindingList or ICopiedWithOwner => Fill(value, Blank(value)),
        _ => value,
    };

    private SceneObject CopyShape(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name, parent, Blank(source.Transform)) { Tag = source.Tag, Layer = source.Layer };
        copy.SetActive(source.ActiveSelf);
        twins[source] = copy;
        foreach (Component component in source.ComponentList)
        {
            // The new object already has its transform from the constructor call above, so that
            // one is paired up rather than added again.
            Component twin = component is Transform ? copy.Transform : copy.Add(Blank(component));
            twin.Enabled = component.Enabled;
            twins[component] = twin;
            components.Add((component, twin));
        }

        foreach (Transform child in source.Transform.ChildList)
            CopyShape(child.Owner, copy);
        return copy;
    }

    private void CopyMembers(object source, object copy)
    {
        foreach (MemberInfo member in MembersOf(source.GetType()))
        {
            switch (member)
            {
                case FieldInfo field:
                    field.SetValue(copy, Map(field.GetValue(source)));
                    break;
                case PropertyInfo { SetMethod.IsPublic: true } property:
                    property.SetValue(copy, Map(property.GetValue(source)));
                    break;
                // Without a public setter, the container that the copy's own constructor made is
                // filled in place: Spline.ControlPoints ends up holding the twins of the original
                // points.
                case PropertyInfo property when property.GetValue(source) is { } from && property.GetValue(copy) is { } into:
                    Fill(from, into);
                    break;
            }
        }
    }

    private object Fill(object source, object copy)
    {
        // Recorded before the contents are copied, so that a reference back to the source from
        // inside it finds this copy instead of recursing without end.
        twins[source] = copy;
        switch (source, copy)
        {
            case (BindingList from, BindingList into):
                into.CopyFrom(from, this);
                break;
            case (IList from, IList into):
                // A constructor may have put items in already, and they would stay in front of the
                // copied ones.
                into.Clear();
                foreach (object? item in from)
                    into.Add(Map(item));
                break;
            default:
                CopyMembers(source, copy);
                break;
        }

        return copy;
    }

    private Array MapArray(Array source)
    {
        var copy = (Array)source.Clone();
        // The clone is shallow, so references still need mapping; an int[] fails this test and is
        // complete as cloned.
        if (copy is object?[] items)
        {
            for (int i = 0; i < items.Length; i++)
                items[i] = Map(items[i]);
        }

        return copy;
    }

    /// <summary>
    /// Goes by the runtime type, so a derived class stays one; it needs a parameterless
    /// constructor, which may be private.
    /// </summary>
    private static T Blank<T>(T like) where T : class => (T)Activator.CreateInstance(like.GetType(), nonPublic: true)!;

    private static MemberInfo[] MembersOf(Type type)
    {
        if (!CopiedMembers.TryGetValue(type, out MemberInfo[]? members))
            CopiedMembers[type] = members = Array.FindAll(type.GetMembers(BindingFlags.Instance | BindingFlags.Public), IsCopied);
        return members;
    }

    /// <summary>
    /// Of Transform's members, LocalPosition passes, Position is marked NotCopied, and Right has
    /// neither a setter nor a container type.
    /// </summary>
    private static bool IsCopied(MemberInfo member) =>
        member.DeclaringType != typeof(Component) && !Attribute.IsDefined(member, typeof(NotCopiedAttribute)) && member switch
        {
            FieldInfo => true,
            PropertyInfo { GetMethod.IsPublic: true } property when property.GetIndexParameters() is [] =>
                property.SetMethod is { IsPublic: true } || IsContainer(property.PropertyType),
            _ => false,
        };

    /// <summary>
    /// Judges the declared type: a property typed as IReadOnlyList, such as Transform.Children,
    /// does not count even when a List lies behind it.
    /// </summary>
    private static bool IsContainer(Type type) =>
        type.IsAssignableTo(typeof(BindingList)) || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>));
}
