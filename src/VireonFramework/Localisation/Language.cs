namespace Vireon;

/// <summary>Each name is an element of the string table; each number is what the preference store keeps.</summary>
public enum Language
{
    arSA = 1,
    deDE = 1031,
    enUS = 1033,
    esES = 3082,
    esMX = 2058,
    frFR = 1036,
    idID = 1057,
    itIT = 1040,
    jaJP = 1041,
    koKR = 1042,
    ptBR = 1046,
    ruRU = 1049,
    zhCHS = 4,

    /// <summary>No language: the element in which an entry may carry a note for translators.</summary>
    metadata = 65535,
}
