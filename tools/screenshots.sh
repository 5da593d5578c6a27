#!/bin/sh
# Makes the screenshots in docs/: every window in both languages, by default and with --ad-placeholders, the moments
# the screenshots page shows (a boss crowded with stuck knives under the HUD, game over after its count-down, a prompt
# over a window), what a run earns (the README's rewards pictures), the records page, the settings window with larger
# text off and on, and a replay being watched. Needs xvfb-run and ImageMagick's montage (Debian: xvfb, xauth, imagemagick).
#
# Run from anywhere: sh tools/screenshots.sh [OUTPUT-FOLDER]   (docs/ by default)
set -eu
repo=$(cd "$(dirname "$0")/.." && pwd)
out=${1:-$repo/docs}
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT INT TERM
mkdir -p "$out"

dotnet build -c Release "$repo/src/Desktop" >/dev/null
game="$repo/src/Desktop/bin/Release/net10.0/Whirlblade.dll"
# A replay to watch: the bot's first run of seed 4, kept by a headless session of its own (it ends at world step 6459).
dotnet "$game" --headless --autoplay --seed 4 --frames 12000 --data-dir "$work/bot" >/dev/null
replay="$work/bot/replays/best-1.wbreplay"
windows="start settings knives shop records game-over quit reward video achievements leaderboard privacy more device run pause"

# One picture: its name, then the game's options; its progress is kept in a folder of its own. On this display the
# first window is 540 × 960.
shot() {
    name=$1
    shift
    xvfb-run -a -s "-screen 0 1280x1136x24" dotnet "$game" --data-dir "$work/$name" "$@" --screenshot "$work/$name.png" >/dev/null 2>&1
}

# Progress to start a picture's run from: coins, the knives owned (four of them unlock an achievement at once) and
# the best score.
progress() {
    mkdir -p "$work/$1"
    printf '{"ints":{},"strings":{"Save":"{\\"Score\\":0,\\"Coins\\":%s,\\"UnlockedSwords\\":[%s],\\"lastActiveSwordID\\":3,\\"bestScore\\":%s,\\"rewardVideoWatched\\":0}"}}' \
        "$2" "$3" "$4" > "$work/$1/preferences.json"
}

# Four runs at a time.
running=0
later() {
    shot "$@" &
    running=$((running + 1))
    if [ "$running" -ge 4 ]; then
        wait
        running=0
    fi
}

for lang in zh en; do
    for w in $windows; do
        later "$w-$lang" --lang "$lang" --show "$w" --frames 90 --seed 3
        later "$w-placeholders-$lang" --lang "$lang" --show "$w" --frames 90 --seed 3 --ad-placeholders
    done
    later "controls-$lang" --lang "$lang" --show controls --frames 90 --seed 3
    # The bot's run of this seed meets a boss at stage 15 crowded with knives under the HUD at this frame.
    later "boss-$lang" --lang "$lang" --autoplay --seed 4 --frames 4800
    later "counted-$lang" --lang "$lang" --show game-over --frames 240 --seed 3
    # The replay at its stage 10 boss, and its summary once it has ended.
    later "replay-$lang" --lang "$lang" --replay "$replay" --frames 1800
    later "replay-end-$lang" --lang "$lang" --replay "$replay" --frames 6800
    progress "beaten-$lang" 120 "1,3" 500
    later "beaten-$lang" --lang "$lang" --show game-over --frames 240 --seed 3
    # The records page of a new player, and after the bot's ten minutes of play.
    later "records-new-$lang" --lang "$lang" --show records --frames 90 --seed 3
    mkdir -p "$work/records-played-$lang"
    dotnet "$game" --headless --autoplay --seed 4 --frames 36000 --data-dir "$work/records-played-$lang" >/dev/null 2>&1
    later "records-played-$lang" --lang "$lang" --show records --frames 90 --seed 3
    # The settings window as it opens, then with larger text on: it and the windows with the smallest texts.
    for w in settings knives achievements more; do
        progress "larger-$w-$lang" 31234 "1,2,3,5" 120
        sed -i 's/"ints":{}/"ints":{"LargerText":1}/' "$work/larger-$w-$lang/preferences.json"
        later "larger-$w-$lang" --lang "$lang" --show "$w" --frames 300 --seed 3
    done
    progress "plain-settings-$lang" 31234 "1,2,3,5" 120
    later "plain-settings-$lang" --lang "$lang" --show settings --frames 300 --seed 3
    # The notice of the fourth knife while it shows, then the windows once it has gone.
    for w in run:45 achievements:300 knives:300; do
        progress "owned-${w%:*}-$lang" 1234 "1,2,3,5" 0
        later "owned-${w%:*}-$lang" --lang "$lang" --show "${w%:*}" --frames "${w#*:}" --seed 3
    done
done
wait

tiles() {
    target=$1
    shift
    files=""
    for name in "$@"; do files="$files $work/$name.png"; done
    # shellcheck disable=SC2086
    montage $files -tile "${columns}x" -geometry 360x640+6+6 -background '#101018' -depth 8 -strip "$out/$target.png"
}

for lang in zh en; do
    all=""
    placeholders=""
    for w in $windows; do
        all="$all $w-$lang"
        placeholders="$placeholders $w-placeholders-$lang"
    done
    columns=5
    # shellcheck disable=SC2086
    tiles "windows-$lang" $all
    # shellcheck disable=SC2086
    tiles "placeholders-$lang" $placeholders
    columns=3
    tiles "screens-$lang" "start-$lang" "boss-$lang" "knives-$lang"
    columns=4
    tiles "moments-$lang" "boss-$lang" "counted-$lang" "reward-$lang" "quit-$lang"
    columns=2
    tiles "controls-$lang" "settings-$lang" "controls-$lang"
    columns=3
    tiles "rewards-$lang" "counted-$lang" "beaten-$lang" "owned-run-$lang" "owned-achievements-$lang" "owned-knives-$lang" "video-$lang"
    columns=2
    tiles "records-$lang" "records-new-$lang" "records-played-$lang"
    columns=5
    tiles "settings-$lang" "plain-settings-$lang" "larger-settings-$lang" "larger-knives-$lang" "larger-achievements-$lang" "larger-more-$lang"
done
columns=4
tiles replay replay-zh replay-end-zh replay-en replay-end-en
echo "screenshots: written to $out"
