using Vorn.Gallery;

// gallery <folder> [album [part of a picture's name]] [--quality 1..3] [--size 1920x1080]
var options = GalleryOptions.Parse(args);
var albums = Album.All.Where(album => options.Album is null || album.Name == options.Album).ToArray();
if (albums.Length == 0)
{
    Console.Error.WriteLine($"The albums are: {string.Join(", ", Album.All.Select(album => album.Name))}.");
    return 2;
}

foreach (var album in albums)
{
    using var studio = new Studio(options, album.Name);
    album.Shoot(studio);
}

return 0;
