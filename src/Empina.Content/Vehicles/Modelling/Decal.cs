namespace Empina.Content.Vehicles.Modelling;

/// <summary>The pictures of <see cref="DecalArt"/>, in the order of its texture's layers.</summary>
enum Decal
{
    None,

    // Machine parts too thin or too fine to model.
    Tread,
    Disc,
    Sprocket,
    Chain,
    Grille,
    Speedometer,
    RevCounter,
    Telltales,

    // Number plates.
    SabiaPlate,
    PipocaPlate,
    CalangoPlate,
    OncaPlate,
    CarcaraPlate,
    RondaPlate,
    TatuPlate,
    TijoloPlate,
    BaraoPlate,
    ViaturaPlate,

    // White shapes, which take the colour of their coat.
    Swoosh,
    Pinstripes,
    Flames,
    Chequers,
    Camouflage,
    Motto,
    Police,

    // The models' names.
    Sabia,
    Pipoca,
    Calango,
    Onca,
    Carcara,
    Tatu,
    Magrela,
}
