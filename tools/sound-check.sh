#!/usr/bin/env bash
# Plays each scene in the real window for a while, with input, and records what it sounds like through
# a sound server that plays into nothing; then prints each recording's loudness, true peak and largest
# step between samples, and draws spectrograms. Needs Xvfb, xdotool, pulseaudio, pulseaudio-utils, sox,
# ffmpeg and the build players run (`dotnet build -c Release src/Kelapuk`).
# Usage: tools/sound-check.sh [OUT_DIR] [SECONDS]
set -euo pipefail
cd "$(dirname "$0")/.."
out=$(realpath -m "${1:-/tmp/kelapuk-sound}")
seconds=${2:-20}
game=src/Kelapuk/bin/${CONFIGURATION:-Release}/net10.0/Kelapuk.dll

if [[ "${DRIVE:-}" != "" ]]; then
    # Inside the virtual display: start the game, find its window, record while the input plays.
    scene=$DRIVE
    data=$(mktemp -d)
    dotnet "$game" --data-dir "$data" --scene "$START" 2>"$out/$scene.log" &
    game_pid=$!
    window=$(xdotool search --sync --name '^Kelapuk$' | head -1)
    xdotool windowfocus "$window" || true
    sleep 1.5
    parec -d kelapuk_rec.monitor --rate=48000 --channels=2 --format=s16le --file-format=wav "$out/$scene.wav" &
    rec_pid=$!
    end=$((SECONDS + seconds))
    click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }
    case $scene in
        settings) click 700 642; sleep 1.5 ;;
    esac
    # Return presses the first button of an end panel (another try), so a lost game plays on.
    while (( SECONDS < end )); do
        case $scene in
            menu) xdotool key Right; sleep 1.2 ;;
            settings) click 910 326; sleep 1.4; click 910 326; sleep 1.6 ;;
            runner) xdotool key Up; sleep 0.9; xdotool key Down; sleep 1.1; xdotool key Return ;;
            dance) xdotool keydown space; sleep 0.1; xdotool key Left; xdotool keyup space; sleep 0.8; xdotool key Return ;;
            feeding) xdotool key Left; sleep 0.45; xdotool key Right; sleep 0.45; xdotool key Return ;;
            climb) xdotool key Up; sleep 0.22 ;;
            sorting) click $((228 + 253 * (RANDOM % 4))) 630; sleep 1.2 ;;
        esac
    done
    kill "$rec_pid"
    kill "$game_pid"
    wait "$game_pid" 2>/dev/null || true
    rm -rf "$data"
    exit 0
fi

mkdir -p "$out"
pactl info >/dev/null 2>&1 || pulseaudio -D --exit-idle-time=-1 --system=false 2>/dev/null
PULSE_SERVER=unix:$(pactl info | sed -n 's/^Server String: //p')
export PULSE_SERVER
pactl list short sinks | grep -q kelapuk_rec || pactl load-module module-null-sink sink_name=kelapuk_rec rate=48000 channels=2 >/dev/null
pactl set-default-sink kelapuk_rec

declare -A start=([menu]="Menu Permainan" [settings]="Menu Permainan" [runner]=JimatRun [dance]=DanceMain
    [feeding]=BebekMain [climb]=ManjatMain [sorting]=SampahMain)
printf '| scene | integrated loudness | true peak | largest step |\n|---|---|---|---|\n'
for scene in ${SCENES:-menu settings runner dance feeding climb sorting}; do
    DRIVE=$scene START=${start[$scene]} xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$out" "$seconds"
    summary=$(ffmpeg -hide_banner -nostats -i "$out/$scene.wav" -af ebur128=peak=true -f null - 2>&1 | sed -n '/Summary/,$p')
    lufs=$(sed -n 's/^ *I: *\(-\?[0-9.]*\) LUFS/\1/p' <<<"$summary")
    peak=$(sed -n 's/^ *Peak: *\(-\?[0-9.inf]*\) dBFS/\1/p' <<<"$summary")
    step=$(python3 tools/largest-step.py "$out/$scene.wav")
    sox "$out/$scene.wav" -n remix 1 spectrogram -x 1000 -y 400 -z 100 -t "Kelapuk: $scene, ${seconds} s" -o "$out/$scene.png"
    printf '| %s | %s LUFS | %s dBFS | %s |\n' "$scene" "$lufs" "$peak" "$step"
done
