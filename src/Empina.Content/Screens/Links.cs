/*
 * Holds web addresses as compile-time constants; the rating dialog in MenuExtras takes Store for
 * both of its Android store fields.
 */
namespace Empina.Content.Screens;

/// <summary>The addresses that the game's buttons open.</summary>
public static class Links
{
    public const string Advertisers = "https://example.org/empina/lojas-da-cidade";
    public const string Follow = "https://example.org/empina/seguir";
    public const string PrivacyPolicy = "https://example.org/empina/privacidade";
    public const string Store = "https://example.org/empina/loja";
}
