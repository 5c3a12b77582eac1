using System.Reflection;

namespace Breakwater.Tests;

/// <summary>
/// Tests of what only root may do to a file, such as making it immutable so that not even its owner can replace or move it. Run by
/// anyone else, they are skipped with the reason, as nothing they could do would check the same thing; CI runs as root.
/// </summary>
internal static class AsRoot
{
    public const string Reason = "Needs root, to make a file immutable with chattr.";

    public static string? SkipReason => Environment.IsPrivilegedProcess ? null : Reason;
}

/// <inheritdoc cref="AsRoot"/>
public sealed class AsRootFactAttribute : FactAttribute
{
    public AsRootFactAttribute() => Skip = AsRoot.SkipReason;
}

/// <summary>Rows of a theory, as <see cref="MemberDataAttribute"/> gives them, that only root can run; see <see cref="AsRoot"/>.</summary>
public sealed class AsRootMemberDataAttribute : MemberDataAttributeBase
{
    public AsRootMemberDataAttribute(string memberName)
        : base(memberName, []) => Skip = AsRoot.SkipReason;

    protected override object[] ConvertDataItem(MethodInfo testMethod, object item) =>
        item as object[] ?? throw new ArgumentException($"{MemberName} must yield arrays of arguments.");
}
