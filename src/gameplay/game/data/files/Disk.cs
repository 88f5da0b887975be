namespace Data;

/// <summary>The steps of saving that can fail, apart from one another so that each failure can be rehearsed.</summary>
public class Disk
{
    public virtual Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write);

    public virtual void Write(Stream file, byte[] bytes) => file.Write(bytes);

    public virtual void Flush(Stream file) => ((FileStream)file).Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
