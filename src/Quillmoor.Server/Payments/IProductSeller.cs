namespace Quillmoor.Server;

/// <summary>A feature that sells products for money. Each product's row in the payment table belongs to exactly one of them.</summary>
public interface IProductSeller
{
    bool Sells(int productId);

    /// <summary>Grants a paid product, or refuses it, which fails the payment and changes nothing.</summary>
    /// <param name="times">How often the role has bought it before.</param>
    void Deliver(Turn turn, L_payid product, int times);
}
