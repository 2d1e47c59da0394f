// One face of the sky box, infinitely far away.

uniform vec3 middle, right, top;
uniform vec4 paint;
uniform float blend;
uniform sampler2D picture, secondPicture;

LINK vec3 direction;
LINK vec2 uv;

#ifdef VERTEX

void main() {
    vec2 corner = stripCorner();
    direction = middle + right * corner.x + top * corner.y;
    uv = corner * vec2(0.5, -0.5) + 0.5;
    gl_Position = (viewProjection * vec4(direction, 0.0)).xyww;
    gl_Position.z *= 0.999999;
}

#else

void main() {
    vec3 sight = normalize(direction);
#if defined(BLENDED)
    vec3 sky = mix(textureLod(picture, uv, 0.0), textureLod(secondPicture, uv, 0.0), blend).rgb;
#elif defined(PAINTED)
    vec3 sky = textureLod(picture, uv, 0.0).rgb;
#else
    float nearSun = max(dot(sight, keyTowards), 0.0);
    vec3 sky = fogColour * mix(vec3(1.0), vec3(0.45, 0.65, 0.92), sqrt(max(sight.y, 0.0)));
    sky += keyLight * (0.12 * pow(nearSun, 24.0) + smoothstep(0.9990, 0.9994, nearSun));
#endif
    float haze = clamp(1.0 - sight.y * 6.0, 0.0, 1.0);
    pixel = vec4(mix(sky * paint.rgb, fogColour, haze * haze), 1.0);
}

#endif
