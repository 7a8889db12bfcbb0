/*
 * Bakes the gallery's paintings, or previews those whose names start with a prefix from an earlier
 * bake's cache; other arguments return 2.
 */
using Coldbloom.Art;

switch (args)
{
    case ["bake"]:
        Console.WriteLine(Bakery.Bake(Gallery.PaintAll()));
        return 0;
    case ["preview", var prefix, var folder]:
        foreach (var file in Preview.Write(Gallery.PaintAll().Where(painting => painting.Name.StartsWith(prefix)), folder))
        {
            Console.WriteLine(file);
        }
        return 0;
    default:
        Console.Error.WriteLine("usage: bake | preview PREFIX FOLDER");
        return 2;
}
