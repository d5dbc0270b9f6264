namespace WinterYard;

/// <summary>A pooled piece of visual feedback. A plain one stays out until its user or a scene load sends it back.</summary>
public class Effect : GenericPoolableObject;
