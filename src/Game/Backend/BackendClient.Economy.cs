/*
 * Catalog, inventory and purchase calls, each forwarded to Send under its own operation name, with
 * the outcome delivered through the callbacks.
 */
namespace CoreIsles.Game.Backend;

public static partial class BackendClient
{
    public static void GetCatalogItems(CatalogRequest request, Action<CatalogResult>? onSuccess, Action<BackendError>? onError) =>
        Send("GetCatalogItems", request, onSuccess, onError);

    /// <summary>
    /// EmptyRequest has no player field, so no other player can be named.
    /// </summary>
    public static void GetUserInventory(EmptyRequest request, Action<InventoryResult>? onSuccess, Action<BackendError>? onError) =>
        Send("GetUserInventory", request, onSuccess, onError);

    public static void PurchaseItem(PurchaseRequest request, Action<PurchaseResult>? onSuccess, Action<BackendError>? onError) =>
        Send("PurchaseItem", request, onSuccess, onError);
}
