namespace Lanefall.Game.Content;

public partial class LocalVersion
{
    /// <summary>
    /// Takes over the server's description and saves: new files are added for download, changed ones are marked.
    /// </summary>
    public void MergeRemote(RemoteVersion remote)
    {
        Log.Info("(ver)onInitRemote");
        ver = remote.ver;
        (int added, int updated) = (0, 0);
        foreach (string name in mGroups)
        {
            if (!remote.groups.TryGetValue(name, out RemoteVersion.Group? server))
            {
                if (!groups.ContainsKey(name))
                    Log.Warn($"group:{name} 在服务器和本地均不存在");
                continue;
            }

            if (!groups.TryGetValue(name, out VerInfo? local))
                groups[name] = local = new VerInfo(new(name, "", 0));
            Log.Info($"[ResourceManager] Local version > Remote version {name} {local.listverid} "
                + $"remote {ver} count {server.files.Count}");
            if (ver < local.listverid)
            {
                Log.Info("(ResmgrNative) Local version > Remote version " + name);
                continue;
            }

            // Taking the version of a list that never arrived would hide its files from every later check.
            if (server.failed)
                continue;

            local.grouphash = server.hash;
            local.listverid = ver;
            foreach (FileEntry file in server.files)
            {
                if (!local.listfiles.TryGetValue(file.Path, out ResInfo? known))
                {
                    // The cache's copy must stay readable.
                    if (local.listfiles.Count >= VersionFile.MostLines - 1)
                        continue;
                    Log.Info("[Version] add:" + file.Path);
                    local.Add(new ResInfo(name, file) { state = ResState.ResState_UseRemote, needupdate = true });
                    added++;
                }
                else if (known.state == ResState.ResState_UseRemote)
                {
                    // Nothing of it is here yet, so the server's description is the one to check a download against.
                    (known.hash, known.size, known.needupdate) = (file.Hash, file.Size, true);
                }
                else if (known.hash != file.Hash || known.size != file.Size)
                {
                    Log.Info("[Version] update:" + file.Path);
                    known.needupdate = true;
                    updated++;
                }
            }
        }

        Log.Info($"[ResourceManager]Remote Addcount:{added}, Updatecount:{updated}");
        Save();
    }
}
