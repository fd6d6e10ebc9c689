#!/usr/bin/env bash
# Speaks src/content/sound/voices/lines.txt into the Ogg files beside it, and notes when each subtitle ends.
set -euo pipefail
export LC_ALL=C
cd "$(dirname "$0")"
source system-packages.sh
require_packages flite sox vorbis-tools

cd ../src/content/sound/voices
work=$(mktemp -d)
trap 'rm -r "$work"' EXIT

# Spellings that the speech synthesiser reads better.
respell() { sed 's/multitool/multi tool/; s/workbench/work bench/; s/metres/meters/; s/Osgar/Oz gar/; s/Rime/Rhyme/' <<<"$1"; }

# speak SPEAKER WORDS FILE: one phrase, trimmed, with a breath after it.
speak() {
    case $1 in
        Wenda) flite -voice slt --setf duration_stretch=1.08 -t "$(respell "$2")" -o "$work/raw.wav" ;;
        Osgar) flite -voice rms --setf duration_stretch=0.97 -t "$(respell "$2")" -o "$work/raw.wav" ;;
    esac
    sox -R "$work/raw.wav" -r 16000 "$3" gain -3 silence 1 0.01 0.3% reverse silence 1 0.01 0.3% reverse pad 0.05 0.3
}

# Wenda stands in the hall. Osgar comes over the radio: narrow, squeezed, a little overdriven, on a bed of static.
colour() {
    case $1 in
        Wenda) sox -R "$2" "$3" gain -6 highpass 110 treble +4 reverb 35 60 70 norm -8 ;;
        Osgar)
            sox -R "$2" "$work/radio.wav" gain -8 highpass 260 lowpass 4200 equalizer 2200 1q +5 norm -3 \
                compand 0.004,0.12 6:-60,-60,-30,-18,0,-9 0 -20 0.004 overdrive 5 0 echo 0.8 0.8 45 0.1 norm -7
            sox -R "$2" "$work/static.wav" synth pinknoise gain -12 sinc 500-3500 norm -44 fade 0.02 -0 0.1
            sox -R -m -v 1 "$work/radio.wav" -v 1 "$work/static.wav" "$3" trim 0 "$(soxi -s "$2")s"
            ;;
    esac
}

record() {
    local name=$1 speaker=${1%/*} phrases=() ends=() words
    while read -r words; do
        phrases+=("$work/${#phrases[@]}.wav")
        speak "$speaker" "$words" "${phrases[-1]}"
        ends+=("$(soxi -TD "${phrases[@]}" | xargs printf %.2f)")
    done < <(awk -v heading="[$name]" '/^\[/ { inside = $0 == heading; next } inside && /^[^#]/' lines.txt)

    sox -R "${phrases[@]}" "$work/dry.wav"
    colour "$speaker" "$work/dry.wav" "$work/line.wav"
    oggenc --quiet --quality 2 --serial 1 --output "${name/\//-}.ogg" "$work/line.wav"
    echo "$name ${ends[*]}"
}

{
    echo "# Made by scripts/make-voices.sh: the second at which each subtitle of each line ends."
    for name in $(sed -n 's/^\[\(.*\)\]$/\1/p' lines.txt); do
        record "$name"
    done
} >"$work/timings.txt"
cp "$work/timings.txt" .
