namespace Vorn.Core;

/// <summary>Tags an object as highlighted, for whoever looks for the tag. It has no behaviour of its own.</summary>
public sealed class HighlightedObject : Component;
