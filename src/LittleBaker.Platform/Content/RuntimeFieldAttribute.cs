namespace LittleBaker.Platform.Content;

/// <summary>Marks a component field that the code fills at run time, so content does not bind it by name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RuntimeFieldAttribute : Attribute
{
}
