/*
 * Carries the settings between SaveLoad's static fields and the settings file. Save fills a record
 * with FromSettings and writes it; Load reads one and copies it back with CopyToSettings. Both
 * methods name each setting, so a new one must be added to both or it is lost on the way.
 */
using CoreIsles.Engine.Rendering;

namespace CoreIsles.Game.Session;

public sealed partial class SaveLoad
{
    /// <summary>One settings record: the ten settings in file order.</summary>
    public sealed class PlayerData
    {
        public float volume;
        public int gameServicesLogin;
        public int socialNetLogin;
        public OrderedDictionary<string, string>? Messages;
        public int fingerprint;
        public int signinagent;
        /// <summary>
        /// Needs the same default as the static field: ResetSettings copies a fresh record, which
        /// would otherwise set quality to 0.
        /// </summary>
        public int quality = QualitySettings.DefaultLevel;
        public int vibrate;
        public int matchnum;
        public string? DailyEpicDeal;

        public static PlayerData FromSettings() => new()
        {
            volume = SaveLoad.volume,
            gameServicesLogin = SaveLoad.gameServicesLogin,
            socialNetLogin = SaveLoad.socialNetLogin,
            Messages = SaveLoad.Messages,
            fingerprint = SaveLoad.fingerprint,
            signinagent = SaveLoad.signinagent,
            quality = SaveLoad.quality,
            vibrate = SaveLoad.vibrate,
            matchnum = SaveLoad.matchnum,
            DailyEpicDeal = SaveLoad.DailyEpicDeal,
        };

        public void CopyToSettings()
        {
            SaveLoad.volume = volume;
            SaveLoad.gameServicesLogin = gameServicesLogin;
            SaveLoad.socialNetLogin = socialNetLogin;
            // Assigns the reference, so the settings and this record then share one dictionary.
            SaveLoad.Messages = Messages;
            SaveLoad.fingerprint = fingerprint;
            SaveLoad.signinagent = signinagent;
            SaveLoad.quality = quality;
            SaveLoad.vibrate = vibrate;
            SaveLoad.matchnum = matchnum;
            SaveLoad.DailyEpicDeal = DailyEpicDeal;
        }
    }
}
