namespace Vantrel.Tool;

/// <summary>One kind of contact sheet.</summary>
internal interface ISheet
{
    string Kind { get; }

    /// <summary>Builds each picture in the live scene and captures it. The kind and the file are arguments 0 and 1.</summary>
    ContactSheet Draw(Arguments arguments);
}
