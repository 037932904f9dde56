using Ombrel.Pack;

if (args is not [var contentFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Ombrel.Pack <content folder> <output folder>");
    return 2;
}

try
{
    Packer.Pack(new ContentFolder(contentFolder).ReadTables(), outputFolder);
    return 0;
}
catch (SheetException error)
{
    // In this form the build shows it as an error of the sheet itself.
    Console.Error.WriteLine($"{error.Place.File}({error.Place.Row}): error PACK: {error.Message}");
    return 1;
}
