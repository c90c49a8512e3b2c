namespace Halvex.Windows;

/// <summary>The canvas that a panel is placed under.</summary>
public enum ECanvasType { Default, Message, Background }
