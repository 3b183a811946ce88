namespace Skidova.Game.Ui;

/// <summary>A scroll view around a list's items, which may drive scroll bars.</summary>
public class UIItemsScroller : ScrollView;

/// <summary>A scroll view without bars. Despite its name it moves both ways, unless one is switched off.</summary>
public sealed class UIHorizontalItemsScroller : ScrollView;
