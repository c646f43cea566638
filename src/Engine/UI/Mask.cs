namespace Engine;

/// <summary>Shows an object's children, and lets the pointer reach them, only inside its rectangle. Screen canvases only.</summary>
public sealed class Mask : UIComponent;
