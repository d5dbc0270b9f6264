using Mirkel.UI;

namespace WinterYard;

/// <summary>A panel with no behaviour of its own.</summary>
public sealed class ButtonAndTable : BaseUI;
