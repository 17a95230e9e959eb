/*
 * Holds the fixed catalogue of businesses that the town's shops are taken from, each with the
 * words and colours of its sign and the kind of interior seen through its front. The list is put
 * together once, from groups that Showing stamps with their interior. Surveyor.NextShop then deals
 * from it by index, so both the order and the number of entries decide which lot gets which shop.
 */
namespace Empina.Content.Town.Plan;

/// <summary>What is seen through a shop's front.</summary>
public enum Interior
{
    Shelves,
    Counter,
    Showcase,
    Produce,
    Tools,
}

/// <summary>A business and the colours of its sign.</summary>
public sealed record Shop(string Name, string Trade, uint Board, uint Letters = 0xFFFFFF)
{
    /// <summary>
    /// Packed as 0xRRGGBB, so Red is C6 red, 28 green and 28 blue. An entry that gives one colour
    /// sets the board and keeps white letters.
    /// </summary>
    const uint Red = 0xC62828, Blue = 0x1450A8, Green = 0x17753F, Yellow = 0xF7C81E, Orange = 0xE8681A, Purple = 0x642A8C;
    const uint Black = 0x1E2024, Cream = 0xF6EED8, Pink = 0xD93F84, Teal = 0x12868C, Brown = 0x5C3620;

    /// <summary>
    /// Shelves where nothing sets it, as that is the enum's zero value.
    /// </summary>
    public Interior Interior { get; init; }

    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and All would otherwise
    /// take in a null.
    /// </summary>
    public static Shop Workshop { get; } = new("Oficina do Zé", "motos · peças · revisão", Blue, Yellow) { Interior = Interior.Tools };

    /// <summary>
    /// Surveyor.NextShop steps through this 17 places at a time. The 43 entries come up as 0, 17,
    /// 34, 8, 25: tools, counter, produce, shelves, counter. The stride is longer than the largest
    /// group, the 14 counters, so the interior changes at each step. With 51 entries it would go 0,
    /// 17, 34 and back to 0, and the rest would never open.
    /// </summary>
    public static IReadOnlyList<Shop> All { get; } =
    [
        Workshop,
        .. Showing(Interior.Shelves,
            new("Farmácia Boa Saúde", "aberta 24 horas", Green),
            new("Mercadinho Tem Tudo", "secos e molhados", Red),
            new("Lotérica Pé Quente", "hoje é o seu dia", Blue),
            new("Papelaria Rabisco", "cópias e presentes", Cream, Blue),
            new("Ótica Olho Vivo", "óculos e lentes", Blue),
            new("Casa de Ração Totó", "banho e tosa", Orange),
            new("Conserta Celular", "capinhas e películas", Black),
            new("Doces da Vovó", "goiabada e doce de leite", Cream, Pink),
            new("Gás e Água", "ligou, chegou", Blue, Cream),
            new("Móveis Bom Sono", "crediário próprio", Red, Cream),
            new("Som & Viola", "instrumentos", Black, Yellow)),
        .. Showing(Interior.Counter,
            new("Padaria Pão Quente", "desde 1974", Cream, Brown),
            new("Açaí da Ladeira", "no copo e na tigela", Purple),
            new("Bar do Tonho", "petiscos e sinuca", Yellow, Red),
            new("Pastel da Dona Cida", "e caldo de cana", Yellow, Black),
            new("Pizzaria Forno Velho", "entregamos", Green, Cream),
            new("Açougue Boi Manso", "carnes frescas", Cream, Red),
            new("Sorveteria Geladão", "40 sabores", Teal),
            new("Lanches X-Tudão", "o maior da cidade", Red, Yellow),
            new("Café Coado", "pão de queijo quentinho", Brown, Cream),
            new("Fogão de Lenha", "comida caseira", Brown, Yellow),
            new("Espetinho do Gato", "só no nome", Orange, Black),
            new("Tapiocaria Oxente", "doce e salgada", Cream, Orange),
            new("Peixaria do Nonô", "peixe do dia", Blue),
            new("Galeto na Brasa", "frango assado", Red, Yellow)),
        .. Showing(Interior.Showcase,
            new("Salão da Neide", "corte e escova", Pink),
            new("Barbearia Navalha", "barba, cabelo e bigode", Black, Cream),
            new("Bazar da Lurdes", "de tudo um pouco", Pink, Cream),
            new("Calçados Pisa Leve", "em 10 vezes", Red),
            new("Academia Muque", "musculação e dança", Black, Orange),
            new("Modas Veste Bem", "moda jovem", Purple, Yellow),
            new("Pousada do Sino", "quartos com vista", Teal, Cream),
            new("Lavanderia Bolha", "lava e passa", Teal)),
        .. Showing(Interior.Produce,
            new("Hortifrúti da Serra", "direto da roça", Green, Yellow),
            new("Floricultura Ipê", "flores e mudas", Cream, Green),
            new("Sucos Tropicália", "feitos na hora", Green),
            new("Empório Mineiro", "queijos e quitandas", Brown)),
        .. Showing(Interior.Tools,
            new("Borracharia", "do Baiano", Black, Yellow),
            new("Moto Peças Corte", "tudo para o grau", Orange),
            new("Depósito Tijolão", "do piso ao teto", Yellow, Blue),
            new("Chaveiro Abre-te", "cópia na hora", Yellow, Black),
            new("Autoescola Baliza", "carro e moto", Yellow, Green)),
    ];

    /// <summary>
    /// Each shop is copied with its interior set, which spares the entries from naming it one by
    /// one.
    /// </summary>
    static IEnumerable<Shop> Showing(Interior interior, params Shop[] shops) => shops.Select(shop => shop with { Interior = interior });
}
