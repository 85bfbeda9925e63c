#!/bin/sh
# Speaks the soldiers' voice lines through a radio filter, into the content's Voices folder. Needs espeak-ng and sox.
set -eu
folder="$(dirname "$0")/../../src/Flagpoint.Content/Sounds/Voices"

# record NAME VOICE LINE...: one file for each line, every take in another pitch
record() {
    name=$1 voice=$2 take=0
    shift 2
    for line in "$@"; do
        take=$((take + 1))
        espeak-ng -v "$voice" -s 185 -p $((28 + take * 9)) --stdout "$line" |
            sox -R -t wav - -r 8000 -b 8 -e unsigned-integer "$folder/$name-$take.wav" \
                gain -6 silence 1 0.01 0.5% reverse silence 1 0.01 0.5% reverse \
                highpass 350 lowpass 3200 overdrive 14 pad 0.05 0.08 gain -n -3
    done
}

record us-medic en-us+m3 "Medic!" "I'm hit!" "I need a medic here!"
record us-move en-us+m3 "Move out!" "On me, let's go!" "Push to the flag!"
record us-friendly-fire en-us+m3 "Friendly fire!" "Check your fire!" "I'm on your side!"
record us-sorry en-us+m3 "Sorry!" "My mistake!"
record ru-medic ru+m3 "Санитар!" "Я ранен!" "Нужна помощь!"
record ru-move ru+m3 "Вперёд!" "За мной!" "Идём к флагу!"
record ru-friendly-fire ru+m3 "Свои!" "Не стреляй!" "Куда стреляешь!"
record ru-sorry ru+m3 "Извини!" "Виноват!"
