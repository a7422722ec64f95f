using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Profiles;

/// <summary>How a child's house is called on screen, in the language in use: its name, else its picture in words.</summary>
public static class ProfileWords
{
    public static string Of(Profile child) => child.Name.Length > 0 ? child.Name : Picture(child.Animal, child.Colour);

    /// <summary>
    /// "Blue bear", "Gato rojo", "Rote Katze": the colour takes the form the animal's word needs
    /// where the language has one ("Colour.Red.Cat"), else its plain form.
    /// </summary>
    public static string Picture(Animal animal, ProfileColour colour) =>
        Catalogue.Format("Profiles.Picture",
            Catalogue.Find($"Colour.{colour}.{animal}") ?? Catalogue.Get("Colour." + colour),
            Catalogue.Get("Animal." + animal));
}
