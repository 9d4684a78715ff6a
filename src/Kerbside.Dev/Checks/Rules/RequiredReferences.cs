using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kerbside.Dev.Checks;

/// <summary>The compiler makes a builder write every required member; this makes sure that what it wrote is really there.</summary>
public sealed class RequiredReferences : ICheckRule
{
    private readonly NullabilityInfoContext nullability = new();
    private readonly Dictionary<Type, List<Member>> members = [];

    public string Name => "required-reference";

    public IEnumerable<string> Inspect(Specimen specimen) =>
        from component in specimen.Components
        from member in MembersOf(component.GetType())
        where member.IsUnset(component)
        select $"{component} has no {member.Name}.";

    private List<Member> MembersOf(Type type)
    {
        if (members.TryGetValue(type, out List<Member>? known))
            return known;

        static bool IsRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));

        // A builder that fills a component in piece by piece cannot use required members, but its fields still may not be null.
        bool IsNeeded(FieldInfo field) =>
            IsRequired(field) || (!field.IsStatic && nullability.Create(field).WriteState == NullabilityState.NotNull);

        return members[type] =
        [
            .. type.GetFields().Where(IsNeeded).Select(field => new Member(field.Name, field.GetValue, nullability.Create(field))),
            .. type.GetProperties().Where(IsRequired).Select(each => new Member(each.Name, each.GetValue, nullability.Create(each))),
        ];
    }

    private sealed record Member(string Name, Func<object, object?> Read, NullabilityInfo Nullability)
    {
        public bool IsUnset(Component owner) => IsMissing(Read(owner), Nullability);

        private static bool IsMissing(object? value, NullabilityInfo? declared) => value switch
        {
            null => declared?.ReadState == NullabilityState.NotNull,
            SceneElement element => !element.IsAlive(),
            IList list => list.Cast<object?>()
                .Any(item => IsMissing(item, declared?.ElementType ?? declared?.GenericTypeArguments.FirstOrDefault())),
            _ => false,
        };
    }
}
