namespace Shop.Views;

/// <summary>Marks a section of the shop page.</summary>
public interface ILot;
