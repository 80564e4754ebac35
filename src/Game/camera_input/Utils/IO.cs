/*
 * Wraps the platform's file calls for reading, writing, copying, renaming and deleting. Reading,
 * DeleteFile, DeleteDir and CopyFile check for a missing path and answer with null, false or no
 * action; other failures, such as a locked file, surface as exceptions.
 */
namespace Game.Character.Utils;

/// <summary>File chores for the camera's authoring tools.</summary>
public static class IO
{
    public static string? ReadTextFile(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>
    /// An existing file is replaced whole, but the folder must already exist.
    /// </summary>
    public static void WriteTextFile(string path, string content) => File.WriteAllText(path, content);

    public static void WriteBinaryFile(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);

    public static bool DeleteFile(string path)
    {
        // File.Delete accepts a missing file silently, so this check is what lets the result tell
        // whether anything was deleted.
        if (!File.Exists(path)) return false;
        File.Delete(path);
        return true;
    }

    /// <summary>A file path deletes the file; a folder goes with all it holds.</summary>
    public static void DeleteDir(string path)
    {
        if (File.Exists(path)) File.Delete(path);
        else if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
    }

    public static bool CopyFile(string src, string dst, bool overwrite)
    {
        if (!File.Exists(src) || (File.Exists(dst) && !overwrite)) return false;
        File.Copy(src, dst, overwrite);
        return true;
    }

    public static void CopyDirs(string src, string dst)
    {
        // An existing target is merged into: files of the same name are overwritten and others
        // stay. The target is created before the source's folders are listed, so it must lie
        // outside the source.
        Directory.CreateDirectory(dst);
        foreach (var file in Directory.GetFiles(src)) File.Copy(file, Path.Combine(dst, Path.GetFileName(file)), overwrite: true);
        foreach (var folder in Directory.GetDirectories(src)) CopyDirs(folder, Path.Combine(dst, Path.GetFileName(folder)));
    }

    public static void CopyAll(string src, string dst) => CopyDirs(src, dst);

    /// <summary>
    /// The new name includes its extension and the folder is kept: "cam/old.txt" with "new.txt"
    /// becomes "cam/new.txt". File.Move throws if that name is taken.
    /// </summary>
    public static void RenameFile(string path, string newName) =>
        File.Move(path, ConvertFileSeparators(Path.GetDirectoryName(path) ?? "") + "/" + newName);

    public static string GetFileName(string path) => Path.GetFileName(path);

    public static string GetFileNameWithoutExtension(string path) => Path.GetFileNameWithoutExtension(path);

    /// <summary>
    /// The dot is kept, so "A.TXT" gives ".txt".
    /// </summary>
    public static string GetExtension(string path) => Path.GetExtension(path).ToLowerInvariant();

    public static string ConvertFileSeparators(string path) => path.Replace('\\', '/');

    public static bool FileExists(string path) => File.Exists(path);
}
